namespace Duskreel.Crafting;

/// <summary>Starts a craft of a recipe at a station.</summary>
public interface IBlueprintFactory
{
    BlueprintEntity Create(BlueprintId blueprintId, Id owner);
}
