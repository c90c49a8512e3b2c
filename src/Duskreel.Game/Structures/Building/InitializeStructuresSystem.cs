namespace Duskreel.Structures;

/// <summary>Derives further components from one that a structure was authored with.</summary>
public interface IStructureBuilder
{
    bool Accept(StructureEntity structure);
    void Apply(StructureEntity structure);
}

/// <summary>
/// Turns the objects of the scene's plan into entities, each complete before the next is made. The scene is loaded before
/// the location it serves, so its structures' behaviours are given what they ask of the location here.
/// </summary>
[Install("Game")]
public sealed class InitializeStructuresSystem(
    StructureContext structures, IReadOnlyList<IStructureBuilder> builders, SceneGraph scenes, IdGenerator ids, Container location)
    : IOnSceneLoadedListener
{
    public void OnSceneLoaded()
    {
        var plans = scenes.FindAll<PlanBehaviour>();
        if (plans.Count != 1)
            throw new InvalidOperationException($"A location needs exactly one plan, and this one has {plans.Count}.");

        foreach (var behaviour in plans[0].Structures)
            Build(behaviour);
    }

    private void Build(StructureBehaviour behaviour)
    {
        var structure = structures.CreateEntity();
        structure.AddId(ids.Next());
        structure.AddOnSignalSubscribers([]);
        structure.AddInteractListeners([]);
        structure.AddStructureState(EStructureState.None);
        foreach (var child in behaviour.Children)
            location.Inject(child);
        behaviour.Link(structure);

        foreach (var builder in builders)
        {
            if (builder.Accept(structure))
                builder.Apply(structure);
        }
    }
}
