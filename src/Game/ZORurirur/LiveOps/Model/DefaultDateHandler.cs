using Core;

namespace ZORurirur.LiveOps.Model;

/// <summary>The device's local date and time.</summary>
public sealed class DefaultDateHandler : IDateHandler
{
    public DateTime Now => App.Clock.Now;
}
