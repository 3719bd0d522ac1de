using RouletteElement = global::Roulette.RouletteElement;
using RouletteType = global::Roulette.RouletteType;

namespace Roulette.Visitor;

/// <summary>
/// The wheel's prize dispatcher: a won element goes by its kind to the thief spawn, the wallets or the time jumps.
/// Event coins and an empty prize pay nothing here (event coins are credited by the wheel's facade).
/// </summary>
public sealed class Roulette
{
    private static readonly ElementThief s_Thief = new();
    private static readonly ElementCurrency s_Currency = new();
    private static readonly ElementSpeedTime s_SpeedTime = new();

    public Action<int>? OnSpeedTime;
    public Action<int>? OnThief;
    public Action<RouletteType, int>? OnCurrency;

    private readonly RouletteVisitor m_Visitor = new();

    public Roulette()
    {
        m_Visitor.OnSpeedTime += CreateSpeedTime;
        m_Visitor.OnThief += CreateThief;
        m_Visitor.OnCurrency += CreateCurrency;
    }

    public void Create(RouletteElement element)
    {
        IRoulette? kind = element.Type switch
        {
            RouletteType.Thief => s_Thief,
            RouletteType.Coins or RouletteType.Xp or RouletteType.Hard or RouletteType.EventXp => s_Currency,
            RouletteType.SpeedTime => s_SpeedTime,
            _ => null,
        };
        if (kind is not null) Accept(kind, element);
    }

    public void Accept(IRoulette kind, RouletteElement element) => kind.Accept(m_Visitor, element);

    public void Unscribe()
    {
        m_Visitor.OnSpeedTime -= CreateSpeedTime;
        m_Visitor.OnThief -= CreateThief;
        m_Visitor.OnCurrency -= CreateCurrency;
    }

    public void CreateThief(int level) => OnThief?.Invoke(level);

    public void CreateSpeedTime(int seconds) => OnSpeedTime?.Invoke(seconds);

    public void CreateCurrency(RouletteType type, int amount) => OnCurrency?.Invoke(type, amount);
}
