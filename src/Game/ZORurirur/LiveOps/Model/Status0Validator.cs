/*
 * Accepts a reply only when its status is exactly 0.
 */
namespace ZORurirur.LiveOps.Model;

public sealed class Status0Validator : IStatusValidator
{
    public bool IsValidStatus(int status) => status == 0;
}
