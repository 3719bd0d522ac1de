using Core;

namespace ZORurirur.LiveOps.Model;

/// <summary>The steps every model shares: reply acceptance, obsolescence, and the lookup through the store.</summary>
public static class LiveOpsModelRules
{
    /// <summary>A present reply is valid; its status and error are judged per key by the lookup.</summary>
    public static bool Validate(BaseLiveOpsModel model, ILiveOpsServerResponse? content, out string error)
    {
        error = "";
        if (content is not null) return true;
        error = model + ": Given object is null!";
        return false;
    }

    /// <summary>The device's local now is later than the last reply plus the obsolescence span.</summary>
    public static bool IsOutdated(DateTime lastReceived, TimeSpan duration) => App.Clock.Now > lastReceived + duration;

    public static DateTime Now(IDateHandler? handler) => handler?.Now ?? App.Clock.Now;

    public static bool Lookup(LiveOpsServerResponseDataHandler? store, ILiveOpsImpl? impl, IStatusValidator validator, out ILiveOpsParams? parameters)
    {
        parameters = null;
        return store is not null && store.Data.GetLiveOpsParameters(impl, validator, out parameters);
    }
}
