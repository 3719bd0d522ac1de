/*
 * Looks up one part's parameters in a reply, judging its status through the given validator.
 */
using ZORurirur.LiveOps.Model;

namespace ZORurirur.LiveOps;

public interface ILiveOpsData
{
    bool GetLiveOpsParameters(ILiveOpsImpl? impl, IStatusValidator statusValidator, out ILiveOpsParams? parameters);
}
