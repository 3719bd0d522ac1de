namespace Tutorial;

/// <summary>A step component told when its step starts.</summary>
public interface ITutorialStateInit
{
    void Init();
}
