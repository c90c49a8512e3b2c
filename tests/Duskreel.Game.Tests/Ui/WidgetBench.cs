namespace Duskreel.Game.Tests;

/// <summary>One authored object alone on the screen of the real game, built as an element if it has a widget.</summary>
public sealed class WidgetBench : IDisposable
{
    public WidgetBench(string template)
    {
        Game = BareRoom.Enter();
        var definition = new ContentStore(new MemoryContent([("test.yaml", template)])).Node("test.yaml");
        Root = Game.ShowAlone(new ContentReader(GameContent.Store).Read<Template>(definition));

        var parent = Ui.GetTempEntity(Game.Get<IdGenerator>());
        parent.IsActive = true;
        Element = Root.Get<AWidget>()?.Build(Ui, parent)!;
    }

    public GameDriver Game { get; }

    public SceneObject Root { get; }

    public UiEntity Element { get; }

    public UiContext Ui => Game.Get<UiContext>();

    public T Get<T>(string name) where T : class => Root.Find(name)!.Require<T>();

    /// <summary>Hands the list as many visible entities, and gives it a frame to show them.</summary>
    public List<UiEntity> Fill(int count, Action<UiEntity, int>? write = null)
    {
        var rows = Enumerable.Range(0, count).Select(_ => Ui.CreateEntity()).ToList();
        foreach (var (index, row) in rows.Index())
        {
            row.IsVisible = true;
            write?.Invoke(row, index);
        }

        Element.ReplaceScrollElements(rows);
        Game.Frames();
        return rows;
    }

    public void Dispose() => Game.Dispose();
}
