namespace Ui.Common;

/// <summary>Makes the always active parent of the panels that belong to no window.</summary>
[Install("Game")]
public sealed class MessagePanelParentInitializer(UiContext ui, IdGenerator ids) : IInitializable
{
    public void Initialize()
    {
        var root = ui.CreateEntity();
        root.AddName("MessagePanelRoot");
        root.AddId(ids.Next());
        root.AddUiType(EUiType.MessagePanelRoot);
        root.IsUiMessagePanelRoot = true;
        root.IsActive = true;
    }
}

/// <summary>Loads a panel that belongs to no window.</summary>
public abstract class AMessagePanelInitializer<TBuilder>(TBuilder builder, UiContext ui) where TBuilder : APanelBuilder
{
    public bool IsBuilt { get; private set; }

    public void Build() => Load().Forget();

    protected virtual void OnBuilt() { }

    private async Job Load()
    {
        await builder.LoadPanel(ui.UiMessagePanelRootEntity!);
        IsBuilt = true;
        OnBuilt();
    }
}
