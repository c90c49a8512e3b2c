namespace Duskreel.Crafting;

/// <summary>Rest is bought: it restores the nerves in full, and the armchair then wants time before the next.</summary>
[Install("Stations")]
public sealed class ArmchairModel(
    ArmchairPresenter presenter,
    SharedContextProvider shared,
    CharacterContext characters,
    IStore store,
    ISleepController sleep,
    IBoostController boosts,
    IWindowOpener windows,
    IPopupMessagesController toasts,
    Waits waits)
{
    public const float RecoverySeconds = 4;

    public void OnRedraw()
    {
        var cooling = shared.Context.ProductsCooldown.Value.TryGetValue(ProductId.ArmchairRelax, out var end);
        presenter.IsCooldown.Value = cooling;
        if (cooling) presenter.EndTime.Fire(end);
    }

    public void OnClose() => windows.RootWindow();

    public void OnBoost() => boosts.OnBoost(BoostConstants.Armchair);

    public void OnSleep()
    {
        var player = characters.PlayerEntity!;
        if (player.MaxPsyche.Value <= player.Psyche.Value)
        {
            toasts.ShowImmediate(new LocalizationKey("Ui.Armchair.FullPsyche"));
            return;
        }

        store.Buy(ProductId.ArmchairRelax, result =>
        {
            if (result.Result == EPurchaseResult.Success) Sleep().Forget();
        });
    }

    private async Job Sleep()
    {
        sleep.OnSleep();
        windows.OpenWindow(
            EWindowName.FadeMessage, new FadeMessageEntry(new LocalizationKey("Ui.Armchair.SomeTimeHasPassed"), 2), EOpenWindowType.RemoveCurrent);
        await waits.Seconds(RecoverySeconds);
        toasts.Show(new LocalizationKey("Ui.Armchair.Recovered"));
    }
}

/// <summary>What rest does to the player.</summary>
public interface ISleepController
{
    void OnSleep();
}

/// <summary>Heals far past any maximum; the psyche's own clamp makes it exactly full.</summary>
[Install("Stations")]
public sealed class SleepController(CharacterContext characters) : ISleepController
{
    public void OnSleep() => characters.PlayerEntity!.AddModifier(ECharacterStat.Psyche, 10000f);
}

/// <summary>Redraws the armchair and the cube whenever a cooldown begins, shortens or ends.</summary>
[Install("Stations")]
public sealed class StationsRedrawSystem(SharedContextProvider shared, ArmchairPresenter armchair, CubePresenter cube)
    : BatchReactiveSystem<SharedEntity>(shared.Context.On(SharedMatcher.ProductsCooldown.AddedOrRemoved()))
{
    protected override void Execute(List<SharedEntity> changed)
    {
        armchair.OnRedraw.Fire();
        cube.OnRedraw.Fire();
    }
}
