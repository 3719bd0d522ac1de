using Core;
using Engine.Diagnostics;

namespace Addressable;

/// <summary>Logs once per mode that a skin table has no row for it; the skinned object then keeps its look.</summary>
internal sealed class MissingRows(string table)
{
    private readonly HashSet<StateType> m_Logged = [];

    public void Report(StateType state)
    {
        if (m_Logged.Add(state)) Log.Warning(table + ": no row for the mode " + state + "; the skinned object keeps its look.");
    }
}
