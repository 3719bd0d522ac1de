using System.Collections;
using System.Numerics;
using Engine.Diagnostics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.Tweens;
using UI.Sound;

namespace LevelObjects.Boxes;

/// <summary>
/// One box on the board: it drops onto its tile and lands with dust and a squash, glows while it waits, and
/// opens with a burst and the lid flying up before its object ends.
/// </summary>
public sealed class BoxView : Component
{
    /// <summary>The height above the tile from which the box drops.</summary>
    public const float MOVE_Y = 1.42f;

    public const float DropTime = 0.15f;
    public const float BumpTime = 0.18f;
    public const float OpenTime = 0.2f;
    public const float EndDelay = 1f;
    public const string OpenSound = "BoxClick";

    public int m_ID;
    public Vector3 m_pos;
    public Ease ease = Ease.OutQuint;

    public ParticleEmitter? m_Move;
    public ParticleEmitter? m_MoveRay;
    public ParticleEmitter? m_RaiseLightParticle;
    public SpriteRenderer? m_Model;

    /// <summary>The open box, shown for a moment as it opens.</summary>
    public Sprite? m_OpenSprite;

    public int GetID() => m_ID;

    /// <summary>Stands on <paramref name="position"/>; with <paramref name="animate"/> it drops there from above first.</summary>
    public void Init(int id, Vector3 position, bool animate)
    {
        m_ID = id;
        m_pos = position;
        Transform.Position = position with { Y = position.Y + MOVE_Y };
        if (!animate)
        {
            Transform.Position = position;
            return;
        }
        Move(position.Y);
    }

    /// <summary>The drop to <paramref name="endY"/>, then the dust and the squash of the landing.</summary>
    public void Move(float endY) => Transform.MoveYTo(endY, DropTime).SetEase(ease).OnComplete(Land);

    /// <summary>The opening: the lid flies, the burst plays, the glow stops, and the object ends a second later.</summary>
    public void Remove()
    {
        SoundController.Instance?.PlayAudio(OpenSound);
        m_MoveRay?.Play();
        m_RaiseLightParticle?.Stop();
        if (m_Model is { } model)
        {
            if (m_OpenSprite is not null) model.Sprite = m_OpenSprite;
            model.Transform.ScaleTo(1.3f, OpenTime).SetEase(Ease.OutBack).OnComplete(() => model.SceneObject.SetActive(false));
        }
        StartRoutine(EndLater());
    }

    /// <summary>Switches the tap collider; a view without one says so in the log.</summary>
    public void SetIsClick(bool isClick)
    {
        if (SceneObject.GetComponent<BoxCollider2D>() is { } collider) collider.Enabled = isClick;
        else Log.Error($"BoxView: \"{SceneObject.Name}\" has no tap collider.");
    }

    private void Land()
    {
        m_Move?.Play();
        if (m_Model is not { } model) return;
        model.Transform.LocalScale = new Vector3(1.15f, 0.85f, 1f);
        model.Transform.ScaleTo(Vector3.One, BumpTime).SetEase(Ease.OutBack);
    }

    private IEnumerator EndLater()
    {
        yield return Wait.Seconds(EndDelay);
        World.Destroy(SceneObject);
    }
}
