/*
 * Declares empty attributes whose class names are what counts, because the generated types take
 * their names from them. Renaming one therefore renames the context, entity and matcher that other
 * code uses, such as StationContext and StationEntity. Contexts.Bind lists the contexts by hand,
 * so a new marker needs a line there too before containers bind its context.
 */
namespace Duskreel.Core;

// Each marker generates a context: GameAttribute gives GameContext, GameEntity and GameMatcher.
public sealed class GameAttribute : ContextAttribute;
public sealed class SharedAttribute : ContextAttribute;
public sealed class CharacterAttribute : ContextAttribute;
public sealed class AbilityAttribute : ContextAttribute;
public sealed class CommandAttribute : ContextAttribute;
public sealed class AnimationEventAttribute : ContextAttribute;
public sealed class UiAttribute : ContextAttribute;
public sealed class ItemsAttribute : ContextAttribute;
public sealed class QuestAttribute : ContextAttribute;
public sealed class StructureAttribute : ContextAttribute;
public sealed class StorekeeperAttribute : ContextAttribute;
public sealed class StationAttribute : ContextAttribute;
public sealed class BlueprintAttribute : ContextAttribute;
public sealed class NpcAttribute : ContextAttribute;
public sealed class MapAttribute : ContextAttribute;
public sealed class TutorialAttribute : ContextAttribute;
public sealed class OfferAttribute : ContextAttribute;
public sealed class LocalEventAttribute : ContextAttribute;
