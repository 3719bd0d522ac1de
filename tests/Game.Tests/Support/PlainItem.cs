/*
 * A component without a pop listener, the counterpart to PooledItem.
 */
using Engine.SceneGraph;

namespace Game.Tests.Support;

public sealed class PlainItem : Component;
