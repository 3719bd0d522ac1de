using ZORurirur.LiveOps.Model.Examples;

namespace Config;

/// <summary>A request-factory asset kind of the game, for a factory authored as an asset; the game's model takes its factory as a plain object.</summary>
public sealed class LiveOpsJson : MVJsonFactoryObject;
