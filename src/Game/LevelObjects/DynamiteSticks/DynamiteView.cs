using System.Collections;
using System.Globalization;
using System.Numerics;
using Board.Input;
using Board.Thieves;
using Engine.Rendering;
using Engine.Routines;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;
using UI.Sound;

namespace LevelObjects.DynamiteSticks;

/// <summary>
/// A dynamite stick on the board: it shows its level, rests at <see cref="Z_DEF"/>, follows the finger
/// at <see cref="Z_MAX"/>, slides with short tweens, shows a selection mark beside its equals, plays the
/// level-up pop-up and explodes.
/// </summary>
public sealed class DynamiteView : Component, IDragView
{
    public const float Z_DEF = -130f;
    public const float Z_MAX = -280f;
    public const float TIME_OFFSET = 0.15f;

    /// <summary>The sound of the blast.</summary>
    public const string BoomSound = "Explosion";

    /// <summary>How long the explosion shows before the object ends.</summary>
    public const float BoomSeconds = 0.6f;

    public int m_ID;
    public int m_Level;
    public Vector3 m_Position;
    public bool m_IsOffset;

    public Label? m_TextLevel;
    public SceneObject? m_Select;
    public SceneObject? m_Boom;
    public SpriteRenderer? m_Model;

    /// <summary>The look of each level band, from level 1; higher levels wear the last.</summary>
    public Sprite[] m_LevelSprites = [];
    public Func<SceneObject>? m_LevelUpAnimation;

    public int ID => m_ID;

    public int Level => m_Level;

    public bool IsOffset => m_IsOffset;

    public void Init(Dynamite dynamite, Vector2 position)
    {
        m_ID = dynamite.ID;
        m_Level = dynamite.Level;
        if (m_TextLevel is not null) m_TextLevel.Text = dynamite.Level.ToString(CultureInfo.InvariantCulture);
        if (m_Model is not null && m_LevelSprites.Length > 0) m_Model.Sprite = m_LevelSprites[Math.Clamp(dynamite.Level, 1, m_LevelSprites.Length) - 1];
        m_Position = new Vector3(position, Z_DEF);
        Transform.Position = m_Position;
    }

    public void SetPosition(Vector2 value, bool fast)
    {
        m_Position = new Vector3(value, Z_DEF);
        if (fast) Transform.Position = m_Position;
        else MovePosition(m_Position);
    }

    public void SetPositionDrag(Vector2 value)
    {
        m_Position = new Vector3(value, Z_MAX);
        Transform.Position = m_Position;
    }

    public Vector2 Position()
    {
        var at = Transform.Position;
        return new Vector2(at.X, at.Y);
    }

    /// <summary>Slides to <paramref name="target"/> in <see cref="TIME_OFFSET"/>; a slide under way is dropped, so the last target wins.</summary>
    public void MovePosition(Vector3 target)
    {
        World.Tweens.Kill(Transform);
        Transform.MoveTo(target, TIME_OFFSET).OnComplete(() => Transform.Position = target);
    }

    /// <summary>Pushed aside: marked displaced and sliding to <paramref name="position"/>.</summary>
    public void Offset(Vector2 position)
    {
        m_IsOffset = true;
        m_Position = new Vector3(position, Z_DEF);
        MovePosition(m_Position);
    }

    public void ResetOffset() => m_IsOffset = false;

    public void SetActiveSelect(bool active) => m_Select?.SetActive(active);

    public void PlayLvlUpAnim(int level)
    {
        if (m_LevelUpAnimation is null || SceneObject.Scene is not { } scene) return;
        var popup = scene.Instantiate(m_LevelUpAnimation);
        popup.Transform.Position = new Vector3(Position(), ThiefView.PopupZ);
        popup.GetComponent<ThiefLevelUpAnimation>()?.LvlUpAnim(level);
    }

    /// <summary>The blast: the sound, the stick gone and the explosion shown; the explosion ends the object.</summary>
    public void Boom()
    {
        SoundController.Instance?.PlayAudio(BoomSound);
        m_Model?.SceneObject.SetActive(false);
        m_Select?.SetActive(false);
        m_TextLevel?.SceneObject.SetActive(false);
        m_Boom?.SetActive(true);
        StartRoutine(EndAfterBlast());
    }

    private IEnumerator EndAfterBlast()
    {
        yield return Wait.Seconds(BoomSeconds);
        World.Destroy(SceneObject);
    }
}
