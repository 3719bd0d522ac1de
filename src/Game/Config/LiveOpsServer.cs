/*
 * Puts the in-memory handler behind the reply-store base class: Save hands the reply over, and
 * HasData and Load both read it back parsed.
 */
using ZORurirur.LiveOps.Model;

namespace Config;

/// <summary>The game's reply store: in memory only, so the next launch starts without a reply.</summary>
public sealed class LiveOpsServer : LiveOpsServerResponseDataHandler
{
    public readonly LiveOpsDataHandler m_LiveOpsHandler = new();

    public override Type DataType => typeof(LiveOpsResponceJsonContainer);

    /// <summary>
    /// True before any save too, as long as the handler's default text parses.
    /// </summary>
    public override bool HasData => m_LiveOpsHandler.LiveOpsData is not null;

    public override ILiveOpsServerResponse CreateDefault() => new LiveOpsResponceJsonContainer();

    public override bool Load(out ILiveOpsServerResponse? data)
    {
        data = m_LiveOpsHandler.LiveOpsData;
        return data is not null;
    }

    public override void Save(ILiveOpsServerResponse data)
    {
        // Load does not return this object but one parsed from the text.
        _data = data;
        m_LiveOpsHandler.Save(data);
    }
}
