namespace Ecs.Tutorial;

/// <summary>Marks a tutorial, as opposed to one of its steps.</summary>
[Tutorial]
public sealed class TutorialComponent : IComponent;

/// <summary>The tutorial is running.</summary>
[Tutorial]
public sealed class ActiveComponent : IComponent;

/// <summary>The tutorial is finished.</summary>
[Tutorial]
public sealed class CompleteComponent : IComponent;

/// <summary>The name of its current step.</summary>
[Tutorial]
public sealed class CurrentStepComponent : IComponent { public string Value = ""; }

/// <summary>The step to enter on the next update.</summary>
[Tutorial]
public sealed class StartStepComponent : IComponent { public string Value = ""; }

/// <summary>The names of all finished tutorials, across locations.</summary>
[Tutorial, Unique]
public sealed class CompletedTutorialsComponent : IComponent { public List<string> Value = []; }

/// <summary>Exists only while tutorials may run.</summary>
[Tutorial, Unique]
public sealed class EnabledComponent : IComponent;
