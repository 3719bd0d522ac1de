using Core;

namespace Addressable;

/// <summary>The event reward window's palette per game mode; a mode without a row is logged once.</summary>
public sealed class HandleRewardWindowColors
{
    public List<StateRewardWindow> m_StateRewardWindows = [];

    private readonly MissingRows m_Missing = new(nameof(HandleRewardWindowColors));

    public StateRewardWindow? LoadConfig(StateType state)
    {
        var row = m_StateRewardWindows.Find(r => r.StateType == state);
        if (row is null) m_Missing.Report(state);
        return row;
    }
}
