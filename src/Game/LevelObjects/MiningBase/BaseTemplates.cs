using System.Numerics;
using Board.Decor;
using Board.Map;
using Core;
using Engine.Animation;
using Engine.Content;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using UI.Widgets;

namespace LevelObjects.MiningBase;

/// <summary>
/// The mining base on the map: the rig that powers up when the level starts, the drill that then bores through
/// its hatch under the derrick (dust, a stone, the hatch sliding aside), the ore truck that drives once along
/// the deck, the two mine heaps at its ends, and its panels.
/// </summary>
public static class BaseTemplates
{
    public const string AppearState = "Appear";
    public const string BoreState = "Bore";
    public const string TurnState = "Turn";
    public const string ShakeState = "Shake";

    /// <summary>Seconds of the drill's descent and of the hatch's shaking; the dust flies half way.</summary>
    public const float BoreSeconds = 1.4f;

    /// <summary>Where the drill's timer panel stands, from the rig's anchor: on the platform under the drill.</summary>
    public static readonly Vector2 DrillPanel = new(0f, -0.08f);

    /// <summary>The hatch on the deck under the derrick, and where it slides to.</summary>
    public static readonly Vector3 Hatch = new(0f, 0.02f, 0f);
    public static readonly Vector3 HatchAside = new(-0.95f, 0.02f, 0f);

    /// <summary>The drill at work, and how high it hangs before it comes down.</summary>
    public static readonly Vector3 DrillRest = new(0f, 0.02f, 0f);
    public const float DrillRaised = 0.9f;

    /// <summary>The truck starts before the hut, stops by the derrick and ends at the conveyor.</summary>
    public static readonly Vector3 TruckStart = new(-2.7f, -0.3f, 0f);
    public static readonly (Vector3 At, float Speed)[] TruckPath = [(new(-1.4f, -0.3f, 0f), 3f), (new(2.4f, -0.3f, 0f), 4f)];

    public static readonly Color Dust = Color.Hex("#A8927A");

    public static SceneObject Base(ContentStore content, StateType theme, string coinIcon)
    {
        var look = new MapLook(content);
        var rig = new SceneObject("Base");
        var view = rig.AddComponent<BaseView>();
        // The base moves up into each gate that opens.
        rig.AddComponent<RowSorting>();
        var model = BoardTemplates.Sprite(rig, "Model", look.Get("base/base"), MapLayers.Objects, 0);
        view.m_AnimationBase = Appear(model);
        view.m_DriilView = Drill(rig, look);
        Truck(rig, look);
        Mines(rig, look);
        if (theme != StateType.Default) (view.m_IncomeCurrencyType, view.m_MultiplierCurrencyType) = (Currency.CurrencyType.EventSoft, Currency.CurrencyType.EventXp);
        BaseViewLayout.Build(view, content, coinIcon);
        DrillTemplates.Panel(view.m_DriilView, content, DrillPanel);
        // Boxes and thieves are not spawned under the base's panels or behind the drill.
        foreach (var panel in rig.GetComponentsInChildren<Engine.UI.Canvas>(includeInactive: true)) panel.SceneObject.AddComponent<TileCover>().m_Root = rig.Transform;
        view.m_DriilView.m_DrillObjects[0].AddComponent<TileCover>().m_Root = rig.Transform;
        return rig;
    }

    /// <summary>The rig comes up from flat, overshoots a little and settles; its end starts the drill.</summary>
    private static PlayAnimation Appear(SpriteRenderer model)
    {
        var animator = model.SceneObject.AddComponent<Animator>();
        animator.AddState(AppearState, new AnimationClip(AppearState)
            .Key(TransformChannel.LocalScale, 0f, new Vector3(1.08f, 0.2f, 1f))
            .Key(TransformChannel.LocalScale, 0.25f, new Vector3(0.94f, 1.1f, 1f))
            .Key(TransformChannel.LocalScale, 0.45f, new Vector3(1.03f, 0.97f, 1f))
            .Key(TransformChannel.LocalScale, 0.6f, Vector3.One)
            .Key(TransformChannel.Alpha, 0f, 0f)
            .Key(TransformChannel.Alpha, 0.15f, 1f)
            .Event(0.3f, nameof(PlayAnimation.MidlCallback))
            .Event(0.6f, nameof(PlayAnimation.FinalCallback)));
        return Played(animator, AppearState);
    }

    /// <summary>The drill, its hatch, the stone under it, the dust and the bump, hidden until the rig has appeared.</summary>
    private static DrillView Drill(SceneObject rig, MapLook look)
    {
        var drill = rig.AddComponent<DrillView>();
        var animator = rig.AddComponent<DrillAnimator>();
        drill.m_DrillAnimator = animator;

        Sprite[] frames = [look.Get("base/drill_0"), look.Get("base/drill_1"), look.Get("base/drill_2"), look.Get("base/drill_3")];
        var bit = BoardTemplates.Sprite(rig, "Drill", frames[0], MapLayers.Objects, -1);
        bit.Transform.LocalPosition = DrillRest;
        var turning = bit.SceneObject.AddComponent<Animator>();
        turning.AddState(BoreState, new AnimationClip(BoreState)
            .Frames([.. frames, .. frames, .. frames], 3 * frames.Length / BoreSeconds)
            .Key(TransformChannel.LocalPosition, 0f, DrillRest + new Vector3(0f, DrillRaised, 0f))
            .Key(TransformChannel.LocalPosition, BoreSeconds * 0.7f, DrillRest)
            .Key(TransformChannel.LocalPosition, BoreSeconds, DrillRest)
            .Event(BoreSeconds * 0.5f, nameof(PlayAnimation.MidlCallback))
            .Event(BoreSeconds, nameof(PlayAnimation.FinalCallback)));
        turning.AddState(TurnState, new AnimationClip(TurnState, loop: true).Frames(frames, 8f));
        animator.m_Drill = Played(turning, BoreState);
        animator.DrillListener(() => turning.Play(TurnState));

        var stone = BoardTemplates.Sprite(rig, "Stone", look.Get("base/drill_stone"), MapLayers.Objects, 1).SceneObject;
        stone.Transform.LocalPosition = Hatch + new Vector3(0f, -0.12f, 0f);
        stone.SetActive(false);
        drill.m_Stone = stone;
        animator.m_Stone = stone;

        var hatch = BoardTemplates.Sprite(rig, "Hatch", look.Get("base/drill_floor"), MapLayers.Objects, 2);
        hatch.Transform.LocalPosition = Hatch;
        var shaking = hatch.SceneObject.AddComponent<Animator>();
        var shake = new AnimationClip(ShakeState);
        for (var i = 0; i <= 14; i++)
        {
            var t = BoreSeconds * i / 14f;
            // The bit bites harder as it comes down: the hatch rattles more and more.
            var swing = (i % 2 == 0 ? 1f : -1f) * 6f * i / 14f;
            shake.Key(TransformChannel.LocalEulerAngles, t, new Vector3(0f, 0f, i == 14 ? 0f : swing));
        }
        shaking.AddState(ShakeState, shake
            .Event(BoreSeconds * 0.5f, nameof(PlayAnimation.MidlCallback))
            .Event(BoreSeconds, nameof(PlayAnimation.FinalCallback)));
        animator.m_Floor = Played(shaking, ShakeState);
        animator.m_FloorStartPoint = Hatch;
        animator.m_FloorEndPoint = HatchAside;
        drill.m_Floor = hatch.SceneObject;

        drill.m_VFX = Puff(rig, "Dust", look.Get("fx/dust_1"), burst: 16, speed: new FloatRange(0.8f, 1.8f));
        drill.m_VFXBump = Puff(rig, "Bump", look.Get("fx/dust_2"), burst: 6, speed: new FloatRange(0.4f, 0.9f));
        drill.m_DrillObjects.Add(bit.SceneObject);
        drill.m_DrillObjects.Add(hatch.SceneObject);
        drill.SetViewDrill(false);
        return drill;
    }

    private static ParticleEmitter Puff(SceneObject rig, string name, Sprite sprite, int burst, FloatRange speed)
    {
        var child = WorldUI.Child(rig, name);
        child.Transform.LocalPosition = Hatch;
        var effect = child.AddComponent<ParticleEmitter>();
        effect.Sprite = sprite;
        effect.SortingLayer = MapLayers.Objects;
        effect.SortingOrder = 3;
        effect.Burst = burst;
        effect.Duration = 0.3f;
        effect.Lifetime = new FloatRange(0.5f, 0.9f);
        effect.StartSpeed = speed;
        effect.StartSize = new FloatRange(0.35f, 0.7f);
        effect.StartColorA = Dust;
        effect.StartColorB = Color.Hex("#E8D9C0");
        effect.Spread = 80f;
        effect.Gravity = new Vector2(0f, -0.6f);
        // Its pool and random source are made here, so the first puff during play makes no garbage.
        effect.Play();
        effect.Stop();
        effect.Clear();
        return effect;
    }

    /// <summary>The ore truck and its waypoints; it sets off as the base appears.</summary>
    private static void Truck(SceneObject rig, MapLook look)
    {
        var truck = BoardTemplates.Sprite(rig, "Truck", look.Get("base/vehicle"), MapLayers.Objects, 4);
        truck.Transform.LocalPosition = TruckStart;
        var path = rig.AddComponent<AnimBasController>();
        path.m_MoveTarget = truck.Transform;
        path.m_StartSpeed = 1.5f;
        foreach (var (at, speed) in TruckPath)
        {
            var point = WorldUI.Child(rig, "MovePoint").AddComponent<MovePoint>();
            point.Transform.LocalPosition = at;
            point.m_SpeedToPoint = speed;
            path.m_MovePoints.Add(point);
        }
    }

    /// <summary>A heap of gold ore before the hut and one of gems at the conveyor's end.</summary>
    private static void Mines(SceneObject rig, MapLook look)
    {
        var mines = WorldUI.Child(rig, "Mines");
        var controller = rig.AddComponent<MineController>();
        controller.m_root = mines.Transform;
        (string Sprite, float X)[] heaps = [("base/mine_0", -3.05f), ("base/mine_1", 3.05f)];
        foreach (var (sprite, x) in heaps)
        {
            var heap = BoardTemplates.Sprite(mines, "Mine", look.Get(sprite), MapLayers.Objects, 3);
            heap.Transform.LocalPosition = new Vector3(x, -0.35f, 0f);
            heap.SceneObject.AddComponent<MineItem>();
        }
    }

    private static PlayAnimation Played(Animator animator, string state)
    {
        var play = animator.SceneObject.AddComponent<PlayAnimation>();
        play.m_Anim = animator;
        play.m_keyStart = state;
        return play;
    }
}
