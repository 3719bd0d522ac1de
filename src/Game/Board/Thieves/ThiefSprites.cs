using System.Numerics;
using Board.Map;
using Core;
using Engine.Animation;
using Engine.Content;
using Engine.Rendering;

namespace Board.Thieves;

/// <summary>
/// The animation states of one thief level, from its sprites "thieves/lNN/{facing}_…": idles (empty
/// hands, or holding a tool) and a one-second attack per tool, the swing in its first half and the hit
/// on its third frame, where the clip calls the hit sound and sparks. Clips are made once per level and shared.
/// </summary>
public sealed class ThiefSprites
{
    /// <summary>One swing a second, as the damage tick hits.</summary>
    public const float AttackLength = 1f;

    public const int SwingFrames = SpriteNames.ThiefSwingFrames;
    public const int HitFrame = 2;

    /// <summary>How far the empty-handed attack leans toward its target, in world units.</summary>
    public const float Lunge = 0.12f;

    public const string HitEvent = nameof(UI.Widgets.AnimationEffect.PlaySoundAndEffect);

    private static readonly ToolType[] s_attacks = [ToolType.Hammer, ToolType.Crowbar, ToolType.AngleGrinder, ToolType.Jackhammer];

    private readonly SpriteAtlas m_sprites;
    private readonly int m_level;
    private readonly Vector3 m_rest;
    private readonly Dictionary<(MoveType, string), AnimationClip> m_clips = [];

    /// <param name="level">One-based art level, 1 to 25.</param>
    /// <param name="rest">The local position of a facing model at rest, which the lunge starts from.</param>
    public ThiefSprites(ContentStore content, int level, Vector3 rest)
    {
        m_sprites = content.Sprites;
        m_level = level;
        m_rest = rest;
    }

    /// <summary>The name part of a tool in the sprite names; none for the empty-handed tools.</summary>
    public static string? Part(ToolType tool) => tool switch
    {
        ToolType.Hammer => "hammer",
        ToolType.Crowbar => "crowbar",
        ToolType.AngleGrinder => "grinder",
        ToolType.Jackhammer => "jackhammer",
        _ => null,
    };

    public static string FacingPart(MoveType facing) => facing switch
    {
        MoveType.up => "up",
        MoveType.left => "left",
        MoveType.right => "right",
        _ => "down",
    };

    /// <summary>
    /// Gives the animator every named state for a thief holding <paramref name="tool"/>: "Idle" holds the
    /// hammer or crowbar (empty hands for the others), the grinder and jackhammer idles, "Default" and the four tool attacks.
    /// </summary>
    public void AddStates(Animator animator, MoveType facing, ToolType tool)
    {
        var handTool = tool is ToolType.Hammer or ToolType.Crowbar ? tool : ToolType.None;
        animator.AddState(ThiefView.IdleState, Idle(facing, handTool));
        animator.AddState(ThiefView.IdleAngleGrinderState, Idle(facing, ToolType.AngleGrinder));
        animator.AddState(ThiefView.IdleJackhammerState, Idle(facing, ToolType.Jackhammer));
        animator.AddState(nameof(ToolType.Default), Default(facing));
        foreach (var attack in s_attacks) animator.AddState(attack.ToString(), Attack(facing, attack));
    }

    public Sprite Frame(MoveType facing, string pose) => m_sprites.Get(SpriteNames.Thief(m_level, FacingPart(facing), pose));

    private AnimationClip Idle(MoveType facing, ToolType tool)
    {
        var pose = Part(tool) is { } part ? "idle_" + part : "idle";
        return Cached(facing, pose, () => new AnimationClip(pose, loop: true).Frames([Frame(facing, pose)], 1f));
    }

    /// <summary>Four swing frames in the first half second, then the tool held ready.</summary>
    private AnimationClip Attack(MoveType facing, ToolType tool) => Cached(facing, tool.ToString(), () =>
    {
        var part = Part(tool)!;
        var frames = new Sprite[SwingFrames * 2];
        for (var i = 0; i < SwingFrames; i++) frames[i] = Frame(facing, part + "_" + i);
        for (var i = SwingFrames; i < frames.Length; i++) frames[i] = Frame(facing, "idle_" + part);
        var rate = frames.Length / AttackLength;
        return new AnimationClip(tool.ToString(), loop: true).Frames(frames, rate).Event(HitFrame / rate, HitEvent);
    });

    /// <summary>Empty hands: a short lean toward the target and back, the hit at the lean's end.</summary>
    private AnimationClip Default(MoveType facing) => Cached(facing, nameof(ToolType.Default), () =>
    {
        var toward = facing switch
        {
            MoveType.left => new Vector3(-Lunge, 0f, 0f),
            MoveType.right => new Vector3(Lunge, 0f, 0f),
            MoveType.up => new Vector3(0f, Lunge, 0f),
            _ => new Vector3(0f, -Lunge, 0f),
        };
        return new AnimationClip(nameof(ToolType.Default), loop: true)
            .Frames([Frame(facing, "idle")], 1f / AttackLength)
            .Key(TransformChannel.LocalPosition, 0f, m_rest)
            .Key(TransformChannel.LocalPosition, 0.2f, m_rest + toward)
            .Key(TransformChannel.LocalPosition, 0.4f, m_rest)
            .Key(TransformChannel.LocalPosition, AttackLength, m_rest)
            .Event(0.2f, HitEvent);
    });

    private AnimationClip Cached(MoveType facing, string name, Func<AnimationClip> make)
    {
        if (!m_clips.TryGetValue((facing, name), out var clip)) m_clips[(facing, name)] = clip = make();
        return clip;
    }
}
