namespace Duskreel.Tutorial;

/// <summary>Holds one of an element's flags, named by the precondition, to whether the step lies in its range.</summary>
public abstract class AUiElementTutorialPrecondition(UiContext ui) : ITutorialPrecondition
{
    public abstract ETutorialPreconditionType Type { get; }

    protected abstract void Switch(UiEntity element, bool value);

    public void Execute(TutorialPreconditionEntry preconditionEntry, bool isSatisfied)
    {
        if (ui.GetEntityWithName(preconditionEntry.String) is { } element) Switch(element, isSatisfied);
    }
}

[Install("Tutorial")]
public sealed class SetUiElementVisibleTutorialPrecondition(UiContext ui) : AUiElementTutorialPrecondition(ui)
{
    public override ETutorialPreconditionType Type => ETutorialPreconditionType.SetUiElementVisible;
    protected override void Switch(UiEntity element, bool value) => element.IsVisible = value;
}

[Install("Tutorial")]
public sealed class SetUiElementInteractableTutorialPrecondition(UiContext ui) : AUiElementTutorialPrecondition(ui)
{
    public override ETutorialPreconditionType Type => ETutorialPreconditionType.SetUiElementInteractable;
    protected override void Switch(UiEntity element, bool value) => element.IsInteractable = value;
}

/// <summary>While set, a tap on the structure uses nothing, and says the entry's label, or that it is not time yet.</summary>
[Install("Tutorial")]
public sealed class BlockStructureInteractionTutorialPrecondition(StructureContext structures) : ITutorialPrecondition
{
    public const string NotYet = "Tutorial.NotYet";

    public ETutorialPreconditionType Type => ETutorialPreconditionType.BlockStructureInteraction;

    public void Execute(TutorialPreconditionEntry preconditionEntry, bool isSatisfied)
    {
        if (structures.GetEntityWithName(preconditionEntry.String) is not { } structure) return;

        structure.IsInteractionBlocked = isSatisfied;
        if (isSatisfied) structure.ReplaceRefusal(preconditionEntry.Label is { Length: > 0 } why ? why : NotYet);
        else if (structure.HasRefusal) structure.RemoveRefusal();
    }
}

/// <summary>Keeps the player's psyche above a floor for the whole tutorial, whatever the range says.</summary>
[Install("Tutorial")]
public sealed class SetMinPlayerPsycheTutorialPrecondition(CharacterContext characters) : ITutorialPrecondition
{
    public ETutorialPreconditionType Type => ETutorialPreconditionType.SetMinPlayerPsyche;

    public void Execute(TutorialPreconditionEntry preconditionEntry, bool isSatisfied)
    {
        var player = characters.PlayerEntity!;
        if (player.HasMinPsyche && MathF.Abs(player.MinPsyche.Value - preconditionEntry.Float) < 0.01f)
            return;
        player.ReplaceMinPsyche(preconditionEntry.Float);
    }
}

/// <summary>The facade outlives the location, so the last value applied holds after it.</summary>
[Install("Tutorial")]
public sealed class BlockInterstitialAdsTutorialPrecondition(IInterstitialAdvertiseFacade ads) : ITutorialPrecondition
{
    public ETutorialPreconditionType Type => ETutorialPreconditionType.BlockInterstitialAds;

    public void Execute(TutorialPreconditionEntry preconditionEntry, bool isSatisfied) => ads.IsDisabled = isSatisfied;
}

/// <summary>Puts the Guard where the story has him, for a tutorial resumed part way.</summary>
[Install("Tutorial")]
public sealed class SetBossPositionByStepTutorialPrecondition(GameContext game, StructureContext structures) : ITutorialPrecondition
{
    public ETutorialPreconditionType Type => ETutorialPreconditionType.SetBossPositionByStep;

    public void Execute(TutorialPreconditionEntry preconditionEntry, bool isSatisfied)
    {
        if (isSatisfied && game.FindFirstBoss() is { } boss && structures.GetEntityWithName(preconditionEntry.String) is { } spot)
            boss.ReplaceNewPosition(spot.Position.Value);
    }
}

/// <summary>While it holds, the named item cannot be thrown away, and its Discard button reads the label.</summary>
[Install("Tutorial")]
public sealed class KeepItemTutorialPrecondition(KeptItems kept) : ITutorialPrecondition
{
    public ETutorialPreconditionType Type => ETutorialPreconditionType.KeepItem;

    public void Execute(TutorialPreconditionEntry preconditionEntry, bool isSatisfied)
    {
        var item = new ItemId(preconditionEntry.String);
        if (isSatisfied) kept.Keep(item, new LocalizationKey(preconditionEntry.Label));
        else kept.Release(item);
    }
}
