/*
 * Decides which reply status counts as success, so lookups need not know the code.
 */
namespace ZORurirur.LiveOps.Model;

public interface IStatusValidator
{
    bool IsValidStatus(int status);
}
