namespace Duskreel.Core;

/// <summary>Turns a piece of interface clockwise for as long as it shows.</summary>
[ContentName("spin")]
public sealed class SpinBehaviour : Behaviour
{
    [Shorthand] public float DegreesPerSecond { get; init; }

    protected override void Update() =>
        Object.LocalEulerAngles = new Vector3(0, 0, (float)(-Time.RealTime * DegreesPerSecond % 360));
}
