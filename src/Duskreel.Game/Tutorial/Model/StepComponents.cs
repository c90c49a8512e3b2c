namespace Ecs.Tutorial;

/// <summary>The tutorial that the step belongs to.</summary>
[Tutorial]
public sealed class TutorialOwnerComponent : IComponent { [Index] public string Value = ""; }

/// <summary>The step's state.</summary>
[Tutorial]
public sealed class TutorialStepStatusComponent : IComponent { public ETutorialStatus Value; }

/// <summary>The tutorial's last step.</summary>
[Tutorial]
public sealed class FinalComponent : IComponent;

/// <summary>The step's actions.</summary>
[Tutorial]
public sealed class CommandDataComponent : IComponent { public List<TutorialCommandData> Value = []; }

/// <summary>The step entered on success.</summary>
[Tutorial]
public sealed class NextTutorialStepComponent : IComponent { public string Value = ""; }

/// <summary>The conditions of success.</summary>
[Tutorial]
public sealed class NextStepConditionsComponent : IComponent { public List<TutorialConditionEntry> Value = []; }

/// <summary>The step entered on failure.</summary>
[Tutorial]
public sealed class PreviousTutorialComponent : IComponent { public string Value = ""; }

/// <summary>The conditions of failure.</summary>
[Tutorial]
public sealed class PreviousStepConditionsComponent : IComponent { public List<TutorialConditionEntry> Value = []; }

/// <summary>What the step's actions and conditions remember between calls.</summary>
[Tutorial]
public sealed class BlackboardComponent : IComponent { public Dictionary<string, object> Value = []; }

/// <summary>The elements that the step lifted above the overlay, by name.</summary>
[Tutorial]
public sealed class ObjectsWithCanvasComponent : IComponent { public Dictionary<string, UiLift> Value = []; }

/// <summary>The world icon that the step shows.</summary>
[Tutorial]
public sealed class TargetIdComponent : IComponent { public Id Value; }

public enum ETutorialStatus { None, InProgress, Failed, Success }
