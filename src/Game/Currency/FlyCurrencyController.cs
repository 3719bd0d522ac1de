using System.Numerics;
using Data.Repository;
using Engine.Diagnostics;
using Engine.SceneGraph;
using Engine.UI;

namespace Currency;

/// <summary>Starts a fly effect: the template and the HUD target of the currency, the start point in the fly canvas.</summary>
public sealed class FlyCurrencyController : Component
{
    public List<FlyData> m_Flys = [];
    public List<FlyRectPoint> m_RectPoints = [];

    public void Play(Vector2 position, CurrencyType type, double amount, bool isSpecificCount, int specificCount)
    {
        if (Create(type) is var (effect, target)) effect.Move(position, target, amount, isSpecificCount, specificCount);
    }

    public void Play(Vector2 position, CurrencyType type, string amount, bool isSpecificCount, int specificCount)
    {
        if (Create(type) is var (effect, target)) effect.Move(position, target, amount, isSpecificCount, specificCount);
    }

    /// <summary>A type without a template shows nothing; one without a target point is logged and shows nothing.</summary>
    private (FlyCurrency Effect, Transform Target)? Create(CurrencyType type)
    {
        if (m_Flys.Find(f => f.Types.Contains(type))?.FlyCurr is not { } template) return null;
        if (m_RectPoints.Find(p => p.Types.Contains(type))?.Point is not { } target)
        {
            Log.Warning($"FlyCurrencyController: {type} has a fly effect but no target point on the HUD; nothing flies.");
            return null;
        }
        var effect = template(SceneObject.GetComponent<RectTransform>()!);
        effect.Init(Repository.GetEvent);
        return (effect, target.Transform);
    }
}
