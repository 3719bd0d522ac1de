namespace ZORurirur.LiveOps;

/// <summary>One segment of the live-ops address.</summary>
public interface IApplicationInfoHandler
{
    string GetInfo();
}
