namespace Duskreel.Core;

/// <summary>A drawing test: after five seconds, everything in sight takes one material.</summary>
public sealed class ChangeMaterialsBehaviour : Behaviour
{
    private const float DelaySeconds = 5;

    public required Material Material { get; init; }

    protected override void OnCreated() => Change().Forget();

    private async Job Change()
    {
        await Waits.RealSeconds(DelaySeconds);
        foreach (var renderer in Runtime.Scenes.FindAll<Renderer>().Where(renderer => renderer.Object.IsActiveInHierarchy))
            renderer.Materials = [.. renderer.Materials.Select(_ => Material)];
    }
}
