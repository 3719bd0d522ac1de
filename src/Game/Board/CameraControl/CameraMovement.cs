using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.SceneGraph;
using Engine.Tweens;
using Engine.UI;

namespace Board.CameraControl;

/// <summary>
/// Moves the camera up and down inside the map's vertical extent: it follows a finger panning the map,
/// coasts on after the finger lifts, and glides to a height the game wants to show. It sits on the
/// camera's own object, so the height it reads is the camera's.
/// </summary>
public sealed class CameraMovement : Component
{
    public const float SwipeTime = 0.5f;
    public const float GlideTime = 0.5f;

    /// <summary>A glided-to height sits this far above the bottom edge of the screen.</summary>
    public const float GlideAboveBottom = 4f;

    private const float TileHalf = 0.5f;

    public float m_Speed = 10f;
    public float m_SmoothDampTime = 0.2f;
    public Ease m_EaseSwipe = Ease.OutSine;
    public Camera? m_Camera;

    /// <summary>The interface along the screen's bottom: at the lowest scroll the map's lowest row stands just above it.</summary>
    public RectTransform? m_BottomCover;

    /// <summary>The interface along the screen's top: at the highest scroll the map's highest row stands just below it.</summary>
    public RectTransform? m_TopCover;

    public float m_MaxPositionY;
    public float m_MinPositionY;

    private float m_Min;
    private float m_Max;
    private float m_CenterY;
    private float m_Y;
    private Vector3 smoothDampVelocity;
    private bool m_IsInit;
    private bool m_IsStart;
    private Tween? m_TweenSwipe;

    public bool IsInit => m_IsInit;

    /// <summary>Takes the camera and the map's lowest and highest tile height, and works out the camera's range.</summary>
    public void Init(Camera camera, float minY, float maxY)
    {
        m_Camera = camera;
        m_Min = minY;
        m_Max = maxY;
        RebuildScreenEdgesUp();
        m_IsInit = true;
        m_IsStart = true;
    }

    /// <summary>The world point of the screen's top-right corner, with the camera where it stands.</summary>
    public Vector3 GetScreenEdgesUp() => m_Camera is { } camera ? camera.ScreenToWorld(new Vector2(camera.PixelWidth, 0f)) : Vector3.Zero;

    /// <summary>The screen's bottom-right corner relative to the camera: its y is minus half the visible height.</summary>
    public Vector3 GetScreenEdgesDown() =>
        m_Camera is { } camera ? camera.ScreenToWorld(new Vector2(camera.PixelWidth, camera.PixelHeight)) - camera.Transform.Position : Vector3.Zero;

    /// <summary>
    /// The camera's range: at the highest scroll the highest row stands whole below the top interface, and at the
    /// lowest scroll the lowest row stands whole above the bottom interface (without an interface on a side, that
    /// row's centre reaches the screen's edge). Worked out again before every move, so a resized window or a relaid
    /// interface is taken into account.
    /// </summary>
    public void RebuildScreenEdgesUp()
    {
        // Relative to the camera, so the range does not depend on where the camera stands now.
        var top = TopCoverHeight();
        m_MaxPositionY = (top > 0f ? m_Max + TileHalf + top : m_Max) - (GetScreenEdgesUp().Y - Transform.Position.Y);
        var bottom = BottomCoverHeight();
        m_MinPositionY = (bottom > 0f ? m_Min - TileHalf - bottom : m_Min) - GetScreenEdgesDown().Y;
        m_CenterY = (MathF.Abs(m_MaxPositionY) - MathF.Abs(m_MinPositionY)) * 0.5f;
    }

    /// <summary>World height from the screen's bottom edge to the top of <see cref="m_BottomCover"/>; 0 without one.</summary>
    private float BottomCoverHeight() =>
        ScreenBounds(m_BottomCover) is var (camera, bounds) ? MathF.Max(0f, (camera.PixelHeight - bounds.Y) / camera.PixelsPerUnit) : 0f;

    /// <summary>World height from the screen's top edge to the bottom of <see cref="m_TopCover"/>; 0 without one.</summary>
    private float TopCoverHeight() =>
        ScreenBounds(m_TopCover) is var (camera, bounds) ? MathF.Max(0f, (bounds.Y + bounds.Height) / camera.PixelsPerUnit) : 0f;

    private (Camera Camera, RectF Bounds)? ScreenBounds(RectTransform? cover)
    {
        if (m_Camera is not { PixelHeight: > 0, PixelsPerUnit: > 0f } camera || cover is null || !cover.SceneObject.ActiveInHierarchy) return null;
        var bounds = cover.ScreenBounds();
        return bounds.Height > 0f ? (camera, bounds) : null;
    }

    /// <summary>A resized window or a relaid interface moves the range: a camera left outside it is brought back in.</summary>
    protected override void LateUpdate()
    {
        if (!m_IsInit || m_Camera is null) return;
        RebuildScreenEdgesUp();
        var position = Transform.Position;
        var y = Clamp(position.Y, m_MinPositionY, m_MaxPositionY);
        if (y != position.Y) Transform.Position = position with { Y = y };
    }

    /// <summary>One frame of following a finger that has moved <paramref name="delta"/> (world units) from its press point.</summary>
    public void Move(Vector2 delta)
    {
        if (!m_IsInit) return;
        RebuildScreenEdgesUp();
        var position = Transform.Position;
        m_Y = Clamp(position.Y - delta.Y, m_MinPositionY, m_MaxPositionY);
        var step = new Vector3(position.X, position.Y + (m_Y - position.Y) * MathF.Min(1f, m_Speed * Time.DeltaTime), position.Z);
        Transform.Position = Mathf.SmoothDamp(position, step, ref smoothDampVelocity, m_SmoothDampTime, m_Speed, Time.DeltaTime);
    }

    /// <summary>Coasts on by <paramref name="delta"/> after a pan, unless a coast is still running.</summary>
    public void MoveSwipe(float delta)
    {
        if (m_Camera is null || m_TweenSwipe is { IsActive: true, IsComplete: false }) return;
        RebuildScreenEdgesUp();
        var position = Transform.Position;
        m_Y = Clamp(position.Y - delta, m_MinPositionY, m_MaxPositionY);
        var camera = m_Camera.Transform.Position;
        m_TweenSwipe = m_Camera.Transform.MoveTo(camera with { Y = m_Y }, SwipeTime).SetEase(m_EaseSwipe);
    }

    /// <summary>Whether the camera still coasts on from a pan.</summary>
    public bool IsCoasting => m_TweenSwipe is { IsActive: true, IsComplete: false };

    /// <summary>Stops the coasting and the finger following's speed, so a new press starts from a still camera.</summary>
    public void StopMoveSwipe()
    {
        m_TweenSwipe?.Kill();
        m_TweenSwipe = null;
        smoothDampVelocity = Vector3.Zero;
    }

    /// <summary>Glides so that height <paramref name="y"/> lies 4 units above the bottom of the screen; the first glide starts from the map's centre height.</summary>
    public void SetMove(float y)
    {
        if (m_Camera is not { } camera) return;
        RebuildScreenEdgesUp();
        var target = Clamp(y - GlideAboveBottom - GetScreenEdgesDown().Y, m_MinPositionY, m_MaxPositionY);
        if (!m_IsStart)
        {
            camera.Transform.MoveTo(camera.Transform.Position with { Y = target }, GlideTime);
            return;
        }
        m_IsStart = false;
        var height = m_CenterY;
        World.Tweens.To(() => height, value =>
            {
                height = value;
                camera.Transform.Position = camera.Transform.Position with { Y = value };
            }, target, GlideTime)
            .SetTarget(camera.Transform)
            .OnComplete(() => camera.Transform.Position = camera.Transform.Position with { Y = target });
    }

    public void SetMoveStart(float y)
    {
        m_IsStart = true;
        SetMove(y);
    }

    /// <summary>Below the low end gives the low end, else above the high end the high end (the low end wins when they cross).</summary>
    private static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
}
