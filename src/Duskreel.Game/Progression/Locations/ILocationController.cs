namespace Duskreel.Progression;

/// <summary>Takes the player to another location.</summary>
public interface ILocationController
{
    /// <summary>Draws one of the location's presets by weight.</summary>
    void OnChangeLocation(LocationId location);

    void OnChangeLocation(LocationId location, LocationPresetId preset);

    /// <summary>Forgets a location's saved record; never the base's.</summary>
    void OnClearLocation(LocationId location);
}
