using System.Text.Json;

namespace Duskreel.Persistence;

public sealed class GameInfoSave
{
    /// <summary>The last counted day of play, in ticks; 0 for never.</summary>
    public long LastEnterInGame { get; set; }

    /// <summary>None where the record holds no version that reads.</summary>
    [JsonConverter(typeof(VersionText))]
    public string? LastVersion { get; set; }
}

/// <summary>
/// Refuses a version that does not parse while the record is read, so that the save counts as damaged there and then,
/// and not later, when nothing would catch it.
/// </summary>
public sealed class VersionText : JsonConverter<string?>
{
    public override bool HandleNull => true;

    public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var text = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
        return Version.TryParse(text, out _)
            ? text!
            : throw new JsonException($"LastVersion is not a version: {(text is null ? reader.TokenType.ToString() : $"'{text}'")}.");
    }

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}

public sealed class GameSettingsSave
{
    public bool IsMusicMuted { get; set; }
    public bool IsCommonMuted { get; set; }
    public float Sensitivity { get; set; } = 8;

    /// <summary>Empty until the player chooses one.</summary>
    public string Language { get; set; } = "";
}

public sealed class PlayerGameSave
{
    public long SaveTime { get; set; }

    /// <summary>0 or less when the player was dead.</summary>
    public float Psyche { get; set; } = 100;
}

public sealed class PlayerGlobalSave
{
    /// <summary>0 when no energy is being restored.</summary>
    public long NextTickEnergy { get; set; }

    public Dictionary<ProductId, long> ProductsCooldown { get; set; } = [];
    public HashSet<ENoticeMarkType> NoticeMarks { get; set; } = [];
    public int CurrentDailyReward { get; set; }
    public int LastDailyReward { get; set; } = -1;
    public long NextDailyReward { get; set; }

    public bool DisableInterstitialAds { get; set; }

    public bool FreeRevive { get; set; }
}

public sealed class SceneGlobalSave
{
    public LocationId CurrentLocation { get; set; }
}
