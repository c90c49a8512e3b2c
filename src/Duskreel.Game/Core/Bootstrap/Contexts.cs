/*
 * Bind registers one context of each kind in a container under the shared type Context, and a
 * Contexts object then receives them together as one list. That lets code handle the contexts
 * alike without naming each kind.
 */
namespace Duskreel.Core;

/// <summary>The contexts of one container. Each context carries the indices that its components declare.</summary>
public sealed class Contexts([Local] IReadOnlyList<Context> contexts)
{
    /// <summary>
    /// Local keeps the list to this container's own bindings, so contexts of a parent container are
    /// not among them.
    /// </summary>
    public IReadOnlyList<Context> AllContexts => contexts;

    /// <summary>
    /// A context left out here is also missing from AllContexts.
    /// </summary>
    public static void Bind(Container container)
    {
        container.Bind<GameContext>().As<Context>();
        container.Bind<SharedContext>().As<Context>();
        container.Bind<CharacterContext>().As<Context>();
        container.Bind<AbilityContext>().As<Context>();
        container.Bind<CommandContext>().As<Context>();
        container.Bind<AnimationEventContext>().As<Context>();
        container.Bind<UiContext>().As<Context>();
        container.Bind<ItemsContext>().As<Context>();
        container.Bind<QuestContext>().As<Context>();
        container.Bind<StructureContext>().As<Context>();
        container.Bind<StorekeeperContext>().As<Context>();
        container.Bind<StationContext>().As<Context>();
        container.Bind<BlueprintContext>().As<Context>();
        container.Bind<NpcContext>().As<Context>();
        container.Bind<MapContext>().As<Context>();
        container.Bind<TutorialContext>().As<Context>();
        container.Bind<OfferContext>().As<Context>();
        container.Bind<LocalEventContext>().As<Context>();
        container.Bind<Contexts>();
    }
}
