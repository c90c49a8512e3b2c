/*
 * A cheat page for the player's own state. Create keeps the player entity and binds the buttons,
 * which change psyche by modifiers, add buffs through Queue, fill or empty the wallet and switch
 * the door opener. The daily reward takes its own path: NextDay works out the new day from the
 * length of the product table's list, and the window opens once the values are stored.
 */
namespace Ui.Cheats;

/// <summary>Psyche, stealth, coins, energy, door opening and the daily reward.</summary>
[Install("Cheats")]
public sealed class PlayerCheats(
    CharacterContext characters,
    IInventory wallet,
    SharedContextProvider shared,
    AutoOpenerDoorsCheatSystem doors,
    CheatWindows windows,
    IBuffsDatabase buffs,
    GameTime time,
    ContentStore content) : ACheat
{
    /// <summary>
    /// Queue looks these three ids up in the buff table, so each has to match an entry there.
    /// </summary>
    public static readonly BuffId Stealth = new("CheatStealth");
    public static readonly BuffId Quietness = new("CheatQuietness");
    public static readonly BuffId Movement = new("CheatMovement");

    /// <summary>
    /// Set in Create, before any button that uses it is bound.
    /// </summary>
    private CharacterEntity _player = null!;

    public override string Name => "Player";

    public override int Order => 0;

    public override void Create()
    {
        _player = characters.PlayerEntity!;
        AddButton("Cheats.Player.Damage", () => _player.AddModifier(ECharacterStat.Psyche, -5));
        // The most negative float, a loss that outweighs any psyche the player may have.
        AddButton("Cheats.Player.Die", () => _player.AddModifier(ECharacterStat.Psyche, float.MinValue));
        AddButton("Cheats.Player.Psyche", () =>
        {
            _player.ReplaceMaxPsyche(1_000_000);
            _player.AddModifier(ECharacterStat.Psyche, 1_000_000);
        });
        AddButton("Cheats.Player.Stealth", () => Queue(Stealth));
        AddButton("Cheats.Player.Quietness", () => Queue(Quietness));
        AddButton("Cheats.Player.Movement", () => Queue(Movement));
        AddButton("Cheats.Player.Coins", () => wallet.Add(ItemId.Coins, 1000));
        // Removes exactly the number held at the press, so it works for any balance.
        AddButton("Cheats.Player.NoCoins", () => wallet.Remove(ItemId.Coins, wallet.Count(ItemId.Coins)));
        AddButton("Cheats.Player.NoEnergy", () => wallet.Remove(ItemId.Energy, wallet.Count(ItemId.Energy)));
        AddButton("Cheats.Player.Energy", () => wallet.Add(ItemId.Energy, 25));
        AddButton("Cheats.Player.Doors", () => doors.Switch());
        AddButton("Cheats.Player.DailyReward", NextDailyReward);
    }

    /// <summary>The day after the current one; past the last day the list starts again with nothing taken.</summary>
    public static (int Current, int Last) NextDay(int current, int last, int days) =>
        days > 0 && current + 1 >= days ? (0, -1) : (current + 1, last);

    /// <summary>
    /// Each press makes a new buff from the table's entry, stamped with the real time of that
    /// moment.
    /// </summary>
    private void Queue(BuffId id) => _player.AddBuff(buffs.Get(id).CreateNewBuff(time.RealTime));

    private void NextDailyReward()
    {
        var player = shared.Context.PlayerEntity!;
        // With seven days, day 2 moves to 3 and keeps the last value, while day 6 wraps to 0 with
        // a last value of -1. A missing list counts as 0 days, and then the day just goes up
        // without wrapping.
        var (current, last) = NextDay(player.CurrentDailyReward.Value, player.LastDailyReward.Value, DayCount());
        // In practice written only on the wrap, since NextDay otherwise hands back the same value.
        if (last != player.LastDailyReward.Value) player.ReplaceLastDailyReward(last);
        player.ReplaceCurrentDailyReward(current);
        // Opened last, when both values are already in place for the window to read.
        windows.Open(EWindowName.DailyReward);
    }

    /// <summary>The days of the daily-reward list, as the product table writes them.</summary>
    private int DayCount() =>
        (content.TableNode("Products") as MapNode)?.Entries
            .FirstOrDefault(entry => entry.Key.Equals("dailyRewards", StringComparison.OrdinalIgnoreCase)).Value is ListNode days
            ? days.Items.Count
            : 0;
}
