using Board.Map;
using Engine.Animation;
using Engine.SceneGraph;
using UI.Widgets;

namespace Board.Thieves;

/// <summary>The figure of one facing of a thief: its object, the animator of its states and the relay of its attack events.</summary>
public sealed record ThiefFacing(MoveType Facing, SceneObject Model, Animator Animator, AnimationEffect Effect);
