namespace Duskreel.Engine.Animation;

/// <summary>Plays one clip at a time on a prop. What it has moved stays where the clip ended or was stopped.</summary>
public class ClipPlayer : Behaviour
{
    private Skeleton? _skeleton;
    private float _time;

    public AnimationClip? Clip { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play() => (_time, IsPlaying) = (0, Clip is not null);

    public void Play(AnimationClip? clip)
    {
        Clip = clip;
        Play();
    }

    public void Stop() => IsPlaying = false;

    protected internal override void LateUpdate()
    {
        if (!IsPlaying || Clip is null)
            return;

        _time = Clip.Wrap(_time + Time.DeltaTime);
        IsPlaying = _time < Clip.Length;
        _skeleton ??= new Skeleton(Object);
        _skeleton.Blend(Clip, _time, 1);
        foreach (var joint in _skeleton.Joints)
            joint.Show();
    }
}

/// <summary>A clip that starts whenever it is switched on: a swinging lamp, or a scripted scare.</summary>
public sealed class Timeline : ClipPlayer
{
    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Stop();
}
