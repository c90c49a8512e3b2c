/*
 * Declares a small context for the tests, with components of different kinds: unique key, shared
 * key, value with a change event, bare flag, and flag or values held once per context.
 */
namespace Duskreel.Engine.Tests.Ecs;

public sealed class YardAttribute : ContextAttribute;

[Yard] public sealed class TagComponent : IComponent { [PrimaryIndex] public string Value = null!; }

[Yard] public sealed class PenComponent : IComponent { [Index] public int Value; }

[Yard, ComponentEvent(EEventType.Added, 500000)] public sealed class WeightComponent : IComponent { public int Value; }

[Yard] public sealed class AsleepComponent : IComponent;

[Yard, Unique] public sealed class LeaderComponent : IComponent;

[Yard, Unique] public sealed class WeatherComponent : IComponent { public float Rain; public float Wind; }
