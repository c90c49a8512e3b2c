namespace Duskreel.Engine.Animation;

/// <summary>A departure from an object's authored pose. The default is none.</summary>
internal readonly record struct JointPose(Vector3 Shift, Vector3 Turn, Vector3 Growth)
{
    public JointPose Plus(JointPose other, float weight) =>
        new(Shift + other.Shift * weight, Turn + other.Turn * weight, Growth + other.Growth * weight);

    public JointPose Towards(JointPose other, float t) => default(JointPose).Plus(this, 1 - t).Plus(other, t);
}

/// <summary>An animated object, with the pose it was authored in.</summary>
internal sealed class Joint(SceneObject target)
{
    private readonly Vector3 _position = target.LocalPosition;
    private readonly Vector3 _angles = target.LocalEulerAngles;
    private readonly Vector3 _scale = target.LocalScale;

    public JointPose Pose { get; set; }

    /// <summary>The pose that a cross-fade starts from.</summary>
    public JointPose FadingPose { get; set; }

    private JointPose Shown { get; set; }

    public void SwitchAt(Track track, float time)
    {
        if (track.IsActiveAt(time) is { } isActive && isActive != target.IsActive)
            target.IsActive = isActive;
    }

    /// <summary>Writes only what has changed, so that a clip which turns an object leaves its position to others.</summary>
    public void Show()
    {
        if (Pose.Shift != Shown.Shift)
            target.LocalPosition = _position + Pose.Shift;
        if (Pose.Turn != Shown.Turn)
            target.LocalEulerAngles = _angles + Pose.Turn;
        if (Pose.Growth != Shown.Growth)
            target.LocalScale = _scale * (Vector3.One + Pose.Growth);
        Shown = Pose;
    }
}

/// <summary>The objects below a root that clips have named so far.</summary>
internal sealed class Skeleton(SceneObject root)
{
    private readonly Dictionary<SceneObject, Joint> _joints = [];
    private readonly Dictionary<AnimationClip, Joint[]> _byClip = [];

    public Dictionary<SceneObject, Joint>.ValueCollection Joints => _joints.Values;

    /// <summary>The joint of each of the clip's tracks.</summary>
    public Joint[] Bind(AnimationClip clip) => _byClip.TryGetValue(clip, out var joints) ? joints : _byClip[clip] = Find(clip);

    /// <summary>Moves the joints that the clip names part of the way to its pose.</summary>
    public void Blend(AnimationClip clip, float time, float weight)
    {
        var joints = Bind(clip);
        for (var i = 0; i < joints.Length; i++)
        {
            joints[i].Pose = joints[i].Pose.Towards(clip.Tracks[i].At(time), weight);
            joints[i].SwitchAt(clip.Tracks[i], time);
        }
    }

    /// <summary>Adds a share of the clip's pose.</summary>
    public void Mix(AnimationClip clip, float time, float share)
    {
        var joints = Bind(clip);
        for (var i = 0; i < joints.Length; i++)
            joints[i].Pose = joints[i].Pose.Plus(clip.Tracks[i].At(time), share);
    }

    private Joint[] Find(AnimationClip clip) => Array.ConvertAll(clip.Tracks, track =>
    {
        var target = (track.Target == "." ? root : root.Find(track.Target))
            ?? throw new ContentException($"{root.Path} has no '{track.Target}' to animate");
        return _joints.TryGetValue(target, out var joint) ? joint : _joints[target] = new Joint(target);
    });
}
