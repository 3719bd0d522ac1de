/*
 * Turns an object's local position, angles and scale into world values and back. Only the local
 * values are source state: their setters store and call MarkDirty, which spreads down the
 * children, while a world read runs Compose, which pulls from the parent and so on up the chain.
 * World setters convert through the parent and end in a local setter. Nothing here notices a new
 * parent, so SceneObject.SetParent calls ForceDirty after the switch.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.SceneGraph;

/// <summary>
/// Where an object is: local position (z is draw depth: larger is further back), Euler angles in
/// degrees and scale, relative to the parent object. World values (matrix, scale, angles) are composed on demand
/// and cached until this object or an ancestor moves.
/// </summary>
public sealed class Transform
{
    private Vector3 m_localPosition;
    private Vector3 m_localEulerAngles;
    private Vector3 m_localScale = Vector3.One;
    private Matrix4x4 m_localToWorld = Matrix4x4.Identity;
    private Vector3 m_lossyScale = Vector3.One;
    private Vector3 m_eulerAngles;
    /// <summary>
    /// While this is true, every descendant is dirty too; MarkDirty relies on that to stop early.
    /// </summary>
    private bool m_dirty = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => m_localPosition;
        set { m_localPosition = Finite.Check(value, nameof(LocalPosition)); MarkDirty(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => m_localEulerAngles;
        set { m_localEulerAngles = Finite.Check(value, nameof(LocalEulerAngles)); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => m_localScale;
        set { m_localScale = Finite.Check(value, nameof(LocalScale)); MarkDirty(); }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (m_dirty) Compose();
            return m_localToWorld;
        }
    }

    /// <summary>
    /// Inverted anew on each read. A matrix that cannot be inverted, as with a zero scale, yields
    /// identity.
    /// </summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            Finite.Check(value, nameof(Position));
            LocalPosition = Parent is { } parent ? Vector3.Transform(value, parent.WorldToLocal) : value;
        }
    }

    /// <summary>World Euler angles; exact for the rotations about z that a 2D game uses.</summary>
    public Vector3 EulerAngles
    {
        get
        {
            if (m_dirty) Compose();
            return m_eulerAngles;
        }
        set
        {
            Finite.Check(value, nameof(EulerAngles));
            // Inverse of the sum in Compose: under a parent at 30 degrees, a world angle of 90
            // stores 60. Sums are not wrapped, so 350 + 20 reads as 370.
            LocalEulerAngles = Parent is { } parent ? value - parent.EulerAngles : value;
        }
    }

    /// <summary>World scale, ignoring skew from rotated parents.</summary>
    public Vector3 LossyScale
    {
        get
        {
            if (m_dirty) Compose();
            return m_lossyScale;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>
    /// The delta is along world axes, since it goes through Position.
    /// </summary>
    public void Translate(Vector3 delta) => Position += delta;

    internal void MarkDirty()
    {
        if (m_dirty) return;
        m_dirty = true;
        var children = SceneObject.ChildList;
        for (var i = 0; i < children.Count; i++) children[i].Transform.MarkDirty();
    }

    internal void ForceDirty()
    {
        // Clearing the flag first gets past the early return in MarkDirty, so the children are
        // visited even if this transform was dirty already.
        m_dirty = false;
        MarkDirty();
    }

    private void Compose()
    {
        var local = LocalMatrix(m_localPosition, m_localEulerAngles, m_localScale);
        if (Parent is { } parent)
        {
            // Row vectors: the local matrix applies first. Local (1,0,0) under an unrotated parent
            // at (10,0,0) with scale 2 lands at (12,0,0). Reading the parent composes it first, so
            // a clean child has clean ancestors.
            m_localToWorld = local * parent.LocalToWorld;
            m_lossyScale = parent.LossyScale * m_localScale;
            m_eulerAngles = parent.EulerAngles + m_localEulerAngles;
        }
        else
        {
            m_localToWorld = local;
            m_lossyScale = m_localScale;
            m_eulerAngles = m_localEulerAngles;
        }
        m_dirty = false;
    }

    private static Matrix4x4 LocalMatrix(Vector3 position, Vector3 euler, Vector3 scale)
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(euler.Y * Mathf.Deg2Rad, euler.X * Mathf.Deg2Rad, euler.Z * Mathf.Deg2Rad);
        return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
    }
}
