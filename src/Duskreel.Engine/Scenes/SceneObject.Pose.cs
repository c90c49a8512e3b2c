/*
 * Keeps an object's local position, rotation and scale, and derives its world matrix and rotation
 * from them only when these are read. Setters, local or world, lead to ChangePose, which marks
 * this object and those below it stale; reading the world matrix or rotation goes through
 * RefreshPose, which brings the parents up to date first. So an object with a fresh pose has a
 * fresh parent, and InvalidatePose relies on that to stop early.
 */
namespace Duskreel.Engine.Scenes;

// x is right, y is up and z is forward.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // Angles are kept as they were written, so that reading and writing them back every frame never drifts.
    private Vector3? _localAngles = Vector3.Zero;

    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private int _poseVersion;
    private bool _poseIsStale = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => ChangePose(ref _localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => ChangePose(ref _localScale, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            // Null makes LocalEulerAngles derive the angles anew from the quaternion.
            if (ChangePose(ref _localRotation, value))
                _localAngles = null;
        }
    }

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localAngles ??= _localRotation.ToEuler();
        set
        {
            if (value == _localAngles)
                return;
            LocalRotation = Rotations.FromEuler(value);
            // Must follow the rotation, whose setter clears the angles. A yaw written as 370 is
            // kept as 10.
            _localAngles = Rotations.Wrap(value);
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            // Under an unrotated parent at (10, 0, 0) with scale 2, a world position of (14, 0, 0)
            // becomes the local (2, 0, 0).
            if (value != Position)
                LocalPosition = Parent?.ToLocal(value) ?? value;
        }
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _rotation;
        }
        set
        {
            // World rotation is parent times local, so the parent's inverse gives the local one;
            // normalising keeps rounding from changing its length.
            if (value != Rotation)
                LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
        }
    }

    /// <inheritdoc cref="LocalEulerAngles"/>
    public Vector3 EulerAngles
    {
        // Under an unrotated parent the world angles are the local ones, so the kept numbers can
        // be returned as they are.
        get => IsUnderRotation ? Rotation.ToEuler() : LocalEulerAngles;
        set
        {
            if (!IsUnderRotation)
                LocalEulerAngles = value;
            else if (value != EulerAngles)
                Rotation = Rotations.FromEuler(value);
        }
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            // The reference is to the cache itself, so a caller that holds it sees later
            // refreshes; copy the matrix to keep a pose.
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose has: a cheap key for whatever is cached from it.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            // Counts refreshes, not writes: three moves between two reads raise it by one.
            return _poseVersion;
        }
    }

    private bool IsUnderRotation => Parent is { Rotation.IsIdentity: false };

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>
    /// A scale of zero on some axis leaves no inverse, and the result is then the zero vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position);

    private bool ChangePose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return false;

        part = value;
        InvalidatePose();
        return true;
    }

    private void InvalidatePose()
    {
        // Everything below a stale object is stale already.
        if (_poseIsStale)
            return;

        _poseIsStale = true;
        // OnMoved comes once for a run of writes, until something reads the pose again.
        for (var i = 0; i < _behaviours.Count; i++)
            _behaviours[i].OnMoved();
        foreach (var child in _children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!_poseIsStale)
            return;

        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        // Parent.LocalToWorld refreshes the parent, so this must come before the next line reads
        // the parent's _rotation field directly.
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _rotation = Parent is null ? _localRotation : Parent._rotation * _localRotation;
        _poseVersion++;
        _poseIsStale = false;
    }
}
