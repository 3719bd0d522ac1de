/*
 * Supplies the time the base model stamps on a received reply.
 */
namespace ZORurirur.LiveOps.Model;

public interface IDateHandler
{
    DateTime Now { get; }
}
