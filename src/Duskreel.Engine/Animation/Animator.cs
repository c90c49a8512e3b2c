namespace Duskreel.Engine.Animation;

/// <summary>
/// A clip that an animator can be asked for by name. Above layer 0 it shows by that layer's weight, over what lies below.
/// </summary>
public sealed record AnimatorState(AnimationClip Clip, int Layer = 0);

/// <summary>One round of a walk, and the speed at which its feet do not slip.</summary>
public sealed record Gait(float Speed, AnimationClip Clip);

/// <summary>
/// Poses a figure. It walks until a state is played, and goes back to walking when that state ends. "Speed", or else
/// "TransitionX" and "TransitionY", choose the gait; "Looped" holds a state; "IsDead" and "IsCrouched" show the states "Dead"
/// and "Crouched".
/// </summary>
public sealed class Animator : Behaviour
{
    public const string Walking = "Walking";

    private const float GaitResponse = 10;

    [Authored] private readonly Gait[] _gaits = [];
    [Authored] private readonly Dictionary<string, AnimatorState> _states = [];
    private readonly Dictionary<string, float> _parameters = [];
    private readonly AnimatorLayer[] _layers = [new(), new(), new()];
    private Skeleton _skeleton = null!;
    private float _fadeLeft;
    private float _walkSpeed;
    private float _stride;

    /// <summary>How fast everything plays.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds that one state takes to melt into the next.</summary>
    public float FadeTime { get; init; } = 0.15f;

    /// <summary>The state on the highest layer that plays one.</summary>
    public string CurrentState => _layers[2].Name ?? _layers[1].Name ?? _layers[0].Name ?? Walking;

    public bool HasState(string name) => name == Walking || _states.ContainsKey(name);

    /// <summary>Starts a state. An unknown name is ignored.</summary>
    public void Play(string name)
    {
        if (name == Walking)
        {
            foreach (var layer in _layers)
                End(layer);
        }
        else if (_states.TryGetValue(name, out var state))
        {
            _layers[state.Layer].Start(name, state.Clip);
            BeginFade();
        }
    }

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetLayerWeight(int layer) => _layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => _layers[layer].Weight = Maths.Clamp01(weight);

    protected override void OnCreated() => _skeleton = new Skeleton(Object);

    // Binding every clip now reports a misspelt joint at once, not in the middle of a chase.
    protected override void OnStart()
    {
        Array.Sort(_gaits, (a, b) => a.Speed.CompareTo(b.Speed));
        foreach (var clip in _gaits.Select(gait => gait.Clip).Concat(_states.Values.Select(state => state.Clip)))
            _skeleton.Bind(clip);
    }

    protected internal override void LateUpdate()
    {
        var seconds = Time.DeltaTime * Speed;
        AdvanceStates(seconds);

        foreach (var joint in _skeleton.Joints)
            joint.Pose = default;
        if (_layers[0].Clip is null)
            Walk(seconds);
        foreach (var layer in _layers)
        {
            if (layer.Clip is { } clip)
                _skeleton.Blend(clip, clip.Wrap(layer.Time), layer.Weight);
        }

        _fadeLeft -= seconds;
        foreach (var joint in _skeleton.Joints)
        {
            if (_fadeLeft > 0)
                joint.Pose = joint.Pose.Towards(joint.FadingPose, _fadeLeft / FadeTime);
            joint.Show();
        }
    }

    private void AdvanceStates(float seconds)
    {
        var posture = GetBool("IsDead") ? "Dead" : GetBool("IsCrouched") ? "Crouched" : null;
        foreach (var layer in _layers)
        {
            var isHeld = layer.Name is "Dead" or "Crouched" ? layer.Name == posture : GetBool("Looped");
            if (!layer.Advance(seconds, isHeld))
                End(layer);
        }

        if (posture is not null && _layers[0].Name != posture && (posture == "Dead" || _layers[0].Name is null))
            Play(posture);
    }

    private void Walk(float seconds)
    {
        if (_gaits.Length == 0)
            return;

        var wanted = MathF.Max(GetFloat("Speed"), new Vector2(GetFloat("TransitionX"), GetFloat("TransitionY")).Length());
        _walkSpeed = Maths.Lerp(_walkSpeed, wanted, MathF.Min(1, GaitResponse * seconds));
        var index = 0;
        while (index + 1 < _gaits.Length && _gaits[index + 1].Speed <= _walkSpeed)
            index++;

        // Both gaits are at the same point of their rounds, so that the legs agree while they mix.
        var (slower, faster) = (_gaits[index], _gaits[Math.Min(index + 1, _gaits.Length - 1)]);
        var share = Maths.InverseLerp(slower.Speed, faster.Speed, _walkSpeed);
        var haste = faster.Speed > 0 ? MathF.Max(1, _walkSpeed / faster.Speed) : 1;
        _stride = (_stride + seconds * haste * Maths.Lerp(1 / slower.Clip.Length, 1 / faster.Clip.Length, share)) % 1;
        _skeleton.Mix(slower.Clip, _stride * slower.Clip.Length, 1 - share);
        _skeleton.Mix(faster.Clip, _stride * faster.Clip.Length, share);
    }

    private void End(AnimatorLayer layer)
    {
        if (layer.Clip is null)
            return;

        layer.Start(null, null);
        BeginFade();
    }

    private void BeginFade()
    {
        _fadeLeft = FadeTime;
        foreach (var joint in _skeleton.Joints)
            joint.FadingPose = joint.Pose;
    }
}
