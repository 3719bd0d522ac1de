/*
 * Accepts a reply only when its status is exactly 200.
 */
namespace ZORurirur.LiveOps.Model;

public sealed class Status200Validator : IStatusValidator
{
    public bool IsValidStatus(int status) => status == 200;
}
