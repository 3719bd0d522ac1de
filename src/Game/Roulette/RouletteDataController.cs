using JsonDataManager;

namespace Roulette;

/// <summary>The wheel's saved state of one mode kind, kept under its object name.</summary>
public abstract class RouletteDataController : DataController<RouletteDataController, RouletteData>
{
    public override int LoadOrder => 12;

    public RouletteData RouletteData => Data;
}
