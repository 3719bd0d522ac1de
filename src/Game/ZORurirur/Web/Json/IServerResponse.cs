/*
 * Lets a caller check a reply's status without knowing its payload type.
 */
namespace ZORurirur.Web.Json;

public interface IServerResponse
{
    string? Error { get; }

    bool ValidateStatus();
}
