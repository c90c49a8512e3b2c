namespace Duskreel.Tutorial;

/// <summary>Lifts an element above the dark background, for drawing and for taps, while the step runs.</summary>
[Install("Tutorial")]
public sealed class HighlightUiElementTutorialCommand(UiContext ui) : ITutorialCommand
{
    public ETutorialStepType Type => ETutorialStepType.HighlightUiElement;

    public void Enter(TutorialEntity entity, TutorialCommandData step) => TrySet(entity, step);

    public void Execute(TutorialEntity entity, TutorialCommandData step)
    {
        if (!entity.HasObjectsWithCanvas || !entity.ObjectsWithCanvas.Value.TryGetValue(step.String, out var lift))
        {
            TrySet(entity, step);
            return;
        }
        if (!lift.Enabled)
        {
            lift.Enabled = true;
            lift.Order = step.Int;
        }
    }

    public void Exit(TutorialEntity entity, TutorialCommandData step)
    {
        if (!entity.HasObjectsWithCanvas || !entity.ObjectsWithCanvas.Value.Remove(step.String, out var lift))
            return;
        // Behaviours stay on their object for good; a switched-off lift draws and catches nothing.
        lift.Enabled = false;
    }

    private bool TrySet(TutorialEntity entity, TutorialCommandData step)
    {
        if (ui.GetEntityWithName(step.String) is not { HasRectTransform: true } element)
            return false;
        if (!entity.HasObjectsWithCanvas)
            entity.AddObjectsWithCanvas([]);
        if (entity.ObjectsWithCanvas.Value.ContainsKey(step.String))
            return true;

        var view = element.RectTransform.Value.Object;
        var lift = view.Get<UiLift>() ?? view.Add(new UiLift());
        lift.Enabled = true;
        lift.Order = step.Int;
        entity.ObjectsWithCanvas.Value[step.String] = lift;
        return true;
    }
}

/// <summary>Switches one of an element's flags, named by the step, as the step starts, runs and ends.</summary>
public abstract class AUiElementSwitchTutorialCommand(UiContext ui) : ITutorialCommand
{
    public abstract ETutorialStepType Type { get; }
    public abstract void Enter(TutorialEntity entity, TutorialCommandData step);
    public abstract void Exit(TutorialEntity entity, TutorialCommandData step);
    public virtual void Execute(TutorialEntity entity, TutorialCommandData step) { }

    protected abstract void Switch(UiEntity element, bool value);

    protected void Set(TutorialCommandData step, bool value)
    {
        if (ui.GetEntityWithName(step.String) is { } element) Switch(element, value);
    }
}

/// <summary>Sets an element's visibility for the step, and the opposite after it.</summary>
[Install("Tutorial")]
public sealed class SetUiElementVisibleTutorialCommand(UiContext ui) : AUiElementSwitchTutorialCommand(ui)
{
    public override ETutorialStepType Type => ETutorialStepType.SetUiElementVisible;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => Set(step, step.Bool);
    public override void Exit(TutorialEntity entity, TutorialCommandData step) => Set(step, !step.Bool);
    protected override void Switch(UiEntity element, bool value) => element.IsVisible = value;
}

/// <summary>Keeps an element hidden for the whole step, even where a window shows it again, and shows it after.</summary>
[Install("Tutorial")]
public sealed class HideUiElementVisibleTutorialCommand(UiContext ui) : AUiElementSwitchTutorialCommand(ui)
{
    public override ETutorialStepType Type => ETutorialStepType.HideUiElement;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => Set(step, false);
    public override void Execute(TutorialEntity entity, TutorialCommandData step) => Set(step, false);
    public override void Exit(TutorialEntity entity, TutorialCommandData step) => Set(step, true);
    protected override void Switch(UiEntity element, bool value) => element.IsVisible = value;
}

/// <summary>Sets whether an element takes taps for the step, and the opposite after it.</summary>
[Install("Tutorial")]
public sealed class SetUiElementInteractiveTutorialCommand(UiContext ui) : AUiElementSwitchTutorialCommand(ui)
{
    public override ETutorialStepType Type => ETutorialStepType.SetUiElementInteractive;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => Set(step, step.Bool);
    public override void Exit(TutorialEntity entity, TutorialCommandData step) => Set(step, !step.Bool);
    protected override void Switch(UiEntity element, bool value) => element.IsInteractable = value;
}

[Install("Tutorial")]
public sealed class ShowBlackBackgroundTutorialCommand(TutorialPresenter presenter) : ITutorialCommand
{
    public ETutorialStepType Type => ETutorialStepType.ShowBlackBackground;
    public void Enter(TutorialEntity entity, TutorialCommandData step) => presenter.ShowBlackBackground.Value = true;
    public void Exit(TutorialEntity entity, TutorialCommandData step) => presenter.ShowBlackBackground.Value = false;
    public void Execute(TutorialEntity entity, TutorialCommandData step) { }
}

[Install("Tutorial")]
public sealed class HideVisionTutorialCommand(TutorialPresenter presenter) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.HideVision;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => presenter.ShowAnimationWindow.Fire();
}

/// <summary>
/// Shows the step's line until the step ends, or for a time; or the line it names <c>Instead</c>, for as long as the
/// conditions under <c>While</c> hold. A line whose <c>Label</c> names the windows it speaks of shows only while one of them
/// is on top; over any other it gives way to the line that says how to go back, where Escape does that, and to none where
/// it does not. In hiding there is no window to go back from, and the line says how to come out.
/// </summary>
[Install("Tutorial")]
public class ShowTutorialMessageTutorialCommand(
    TutorialMessagePresenter presenter, UiContext ui, SceneGraph scenes, PointerSystem pointers, TutorialConditions conditions)
    : ITutorialCommand
{
    public const string GoBack = "Tutorial.GoBack";
    public const string OutOfHiding = "Tutorial.OutOfHiding";

    public virtual ETutorialStepType Type => ETutorialStepType.ShowTutorialMessage;

    protected UiContext Ui => ui;

    protected TutorialConditions Conditions => conditions;

    /// <summary>The line's key, as the step names it for this moment.</summary>
    protected virtual string LineKey(TutorialEntity entity, TutorialCommandData step) =>
        step.Instead.Length > 0 && conditions.CheckConditions(entity, step.While) ? step.Instead : step.String;

    public virtual void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        foreach (var entry in step.While) conditions.Of(entry)?.Enter(entity, entry);
        presenter.HasDuration.Value = step.Bool;
        presenter.Duration.Value = step.Float;
        var line = Line(entity, step);
        presenter.Message.Value = new LocalizationKey(line);
        presenter.IsVisible.Value = line.Length > 0;
    }

    // A message held back by another keeps its text; the step that owned it is over, so it must not come back.
    public virtual void Exit(TutorialEntity entity, TutorialCommandData step)
    {
        foreach (var entry in step.While) conditions.Of(entry)?.Exit(entity, entry);
        presenter.IsVisible.Value = false;
        presenter.Message.Value = LocalizationKey.None;
    }

    public virtual void Execute(TutorialEntity entity, TutorialCommandData step)
    {
        if (step.Label.Length == 0 && step.Instead.Length == 0)
            return;

        var line = Line(entity, step);
        if (presenter.Message.Value.Key == line)
            return;

        presenter.Message.Value = new LocalizationKey(line);
        presenter.IsVisible.Value = line.Length > 0;
    }

    // Entered under another window, as when the player falls, the line is judged at once: the lessons do not go on
    // while he lies there.
    private string Line(TutorialEntity entity, TutorialCommandData step) =>
        step.Label.Length == 0 || ui.IsAnyOnTop(step.Label) ? LineKey(entity, step)
        : ui.IsCurrent(EWindowName.Shelter) ? OutOfHiding
        : CanGoBack() ? GoBack : "";

    private bool CanGoBack() => scenes.FindAll<HotKey>().Exists(key =>
        key.IsRunning && key.Keys.Contains(Key.Escape) && (key is not HudKey || ui.IsCurrent(EWindowName.Hud))
        && pointers.PointOn(key.Object) is not null);
}

[Install("Tutorial")]
public sealed class ShowWindowTutorialCommand(IWindowOpener windows) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.ShowWindow;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => windows.OpenWindow(Enum.Parse<EWindowName>(step.String));
}

[Install("Tutorial")]
public sealed class ShowTutorialScreenWindowTutorialCommand(IWindowOpener windows) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.ShowTutorialScreenWindow;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => windows.OpenWindow(EWindowName.TutorialScreen, step.String);
}

[Install("Tutorial")]
public sealed class RootWindowTutorialCommand(IWindowOpener windows) : AEnterTutorialCommand
{
    public override ETutorialStepType Type => ETutorialStepType.RootWindow;
    public override void Enter(TutorialEntity entity, TutorialCommandData step) => windows.RootWindow();
}

/// <summary>Stops the player and keeps the movement keys and stick still for the step.</summary>
[Install("Tutorial")]
public sealed class ResetJoystickTutorialCommand(MovementJoystickPresenter joystick) : ITutorialCommand
{
    public ETutorialStepType Type => ETutorialStepType.ResetJoystick;

    public void Enter(TutorialEntity entity, TutorialCommandData step)
    {
        joystick.IsBlocked.Value = true;
        joystick.Stop.Fire();
        joystick.Axis.Value = Vector2.Zero;
    }

    public void Exit(TutorialEntity entity, TutorialCommandData step) => joystick.IsBlocked.Value = false;
    public void Execute(TutorialEntity entity, TutorialCommandData step) { }
}
