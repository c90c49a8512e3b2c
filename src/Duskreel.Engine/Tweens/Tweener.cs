/*
 * Holds the running tweens in one list and steps them by the frame's delta time in the loop's
 * Motion phase. The factory methods wrap a getter and a setter in a tween and hand it to Play,
 * which sets its target and lists it. Killing or completing a tween only marks it as stopped;
 * Advance drops it from the list at the end of its pass. Once disposed, the tweener still returns
 * tweens, but they are already killed.
 */
namespace Duskreel.Engine.Tweens;

/// <summary>Makes and plays tweens. Each container has its own, and they all stop when it is disposed.</summary>
public sealed class Tweener : IDisposable
{
    private readonly GameTime _time;
    private readonly IRandom _random;
    private readonly Log _log;
    private readonly IDisposable _step;
    private readonly List<Tween> _tweens = [];
    private bool _disposed;

    public Tweener(GameLoop loop, GameTime time, IRandom random, Log log)
    {
        (_time, _random, _log) = (time, random, log);
        _step = loop.Add(FramePhase.Motion, Advance);
    }

    /// <summary>
    /// Filtered, because a stopped tween stays listed until the next Advance has run.
    /// </summary>
    public int PlayingCount => _tweens.Count(tween => tween.IsPlaying);

    /// <summary>Writes nothing until it first moves: in a sequence, not before its turn.</summary>
    public ValueTween<float> Float(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>
    /// The getter is not called here but when the tween is first shown, so the start is the value
    /// at that moment.
    /// </summary>
    public ValueTween<float> To(Func<float> get, Action<float> set, float to, float duration) =>
        Play(new ValueTween<float>(get, set, to, duration, Maths.Lerp));

    public ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Play(new ValueTween<Vector2>(get, set, to, duration, Vector2.Lerp));

    public ValueTween<Color> To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        Play(new ValueTween<Color>(get, set, to, duration, Color.Lerp));

    public ValueTween<Vector3> Move(SceneObject target, Vector3 to, float duration) =>
        Play(new ValueTween<Vector3>(() => target.Position, at => target.Position = at, to, duration, Vector3.Lerp), target);

    public ValueTween<Vector3> MoveLocal(SceneObject target, Vector3 to, float duration) => Play(
        new ValueTween<Vector3>(() => target.LocalPosition, at => target.LocalPosition = at, to, duration, Vector3.Lerp), target);

    public ValueTween<Vector3> Scale(SceneObject target, Vector3 to, float duration) => Play(
        new ValueTween<Vector3>(() => target.LocalScale, scale => target.LocalScale = scale, to, duration, Vector3.Lerp), target);

    /// <summary>Turns to Euler angles, each the short way round.</summary>
    public ValueTween<Vector3> Rotate(SceneObject target, Vector3 to, float duration) =>
        Play(new ValueTween<Vector3>(() => target.EulerAngles, angles => target.EulerAngles = angles, to, duration, Turn), target);

    /// <inheritdoc cref="Rotate"/>
    public ValueTween<Vector3> RotateLocal(SceneObject target, Vector3 to, float duration) => Play(
        new ValueTween<Vector3>(() => target.LocalEulerAngles, angles => target.LocalEulerAngles = angles, to, duration, Turn), target);

    /// <summary>Vibrato is swings a second.</summary>
    public Tween ShakePosition(SceneObject target, float duration, Vector3 strength, int vibrato = 10, bool fadeOut = true) => Play(
        new Shake(() => target.LocalPosition, at => target.LocalPosition = at, duration, strength, vibrato, fadeOut, _random), target);

    /// <inheritdoc cref="ShakePosition"/>
    public Tween ShakeRotation(SceneObject target, float duration, Vector3 strength, int vibrato = 10, bool fadeOut = true) => Play(
        new Shake(() => target.LocalEulerAngles, to => target.LocalEulerAngles = to, duration, strength, vibrato, fadeOut, _random),
        target);

    /// <summary>
    /// Parts made by this tweener are listed too, but adding one to a sequence kills it, so Advance
    /// drops it and the sequence alone shows it.
    /// </summary>
    public Sequence Sequence() => Play(new Sequence());

    /// <summary>
    /// Targets are compared by reference, so an equal but separate object does not match.
    /// </summary>
    public bool IsTweening(object target) => _tweens.Exists(tween => tween.IsPlaying && tween.Target == target);

    public void Kill(object target) => _tweens.FindAll(tween => tween.Target == target).ForEach(tween => tween.Kill());

    /// <summary>
    /// FindAll copies the matches first, so a completion callback may start tweens, and so add to
    /// the list, without upsetting this loop.
    /// </summary>
    public void Complete(object target) => _tweens.FindAll(tween => tween.Target == target).ForEach(tween => tween.Complete());

    public void Dispose()
    {
        // Set first, so that an Advance under way stops before it indexes the emptied list, and
        // later tweens are killed in Play.
        _disposed = true;
        _tweens.ForEach(tween => tween.Kill());
        _tweens.Clear();
        _step.Dispose();
    }

    /// <summary>
    /// From 350 to 10 degrees the difference is 20, so halfway gives 360 rather than swinging back
    /// through 180.
    /// </summary>
    private static Vector3 Turn(Vector3 from, Vector3 to, float t) =>
        from + t * new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));

    private T Play<T>(T tween, object? target = null) where T : Tween
    {
        tween.Target = target;
        if (_disposed)
            tween.Kill();
        else
            _tweens.Add(tween);
        return tween;
    }

    private void Advance()
    {
        // What a callback starts waits for the next frame.
        for (int i = 0, count = _tweens.Count; i < count && !_disposed; i++)
        {
            var tween = _tweens[i];
            // Checked before the step, so that the setter is not run on a destroyed object.
            if (tween.Target is SceneObject { IsDestroyed: true } or Behaviour { IsDestroyed: true })
                tween.Kill();
            try
            {
                // A callback earlier in this pass may have killed it.
                if (tween.IsPlaying)
                    tween.Advance(_time.DeltaTime);
            }
            catch (Exception error)
            {
                // A tween that throws is dropped and logged, and the rest still get their step.
                tween.Kill();
                _log.Exception(error);
            }
        }

        // Removal waits until the loop is over, so that the indexes hold while it runs.
        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
