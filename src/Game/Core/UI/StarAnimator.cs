namespace Core.UI;

/// <summary>The shine's twin: it always has a flare, and runs by itself from being enabled when its settings ask for passes.</summary>
public sealed class StarAnimator : ShineAnimation
{
    protected override bool HasFlare => true;
}
