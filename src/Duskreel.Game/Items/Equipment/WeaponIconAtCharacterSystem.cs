/*
 * On each update, compares every character but the player with the reach of the held item and
 * picks a damage icon or none. Show then passes on only real changes, so widgets are not rebuilt
 * on every update. Without a player nothing is touched.
 */
namespace Duskreel.Items;

/// <summary>Shows the damage type of the weapon in hand over every NPC within its reach.</summary>
[Install("Game")]
public sealed class WeaponIconAtCharacterSystem(GameContext game, ItemsContext items) : IUpdateSystem
{
    /// <summary>
    /// Built once, so that no string is put together per agent on each update.
    /// </summary>
    private static readonly Dictionary<EDamageType, string> Icons =
        Enum.GetValues<EDamageType>().ToDictionary(type => type, type => $"Damage.{type}");

    private readonly EntitySet<GameEntity> _agents = game.GetGroup(GameMatcher.CharacterId);

    public void Update()
    {
        if (game.PlayerEntity is not { } player) return;

        var held = items.GetEntityWithItemInstanceId(player.CurrentActiveItem.Value);
        foreach (var agent in _agents)
        {
            if (agent == player) continue;

            // An empty hand, or an item lacking a distance or damage type, fails the pattern and
            // clears the icons.
            var isInReach = held is { HasDistance: true, HasDamageType: true }
                && player.Position.Value.CheckDistance(agent.Position.Value, held.Distance.Value);
            Show(agent, isInReach ? Icons[held!.DamageType.Value] : "");
        }
    }

    private void Show(GameEntity agent, string icon)
    {
        // An agent with no icon yet counts as showing none. One without a behaviour is skipped
        // with nothing recorded, so it is tried again on the next update.
        if (!agent.HasBehaviour || icon == (agent.HasIconId ? agent.IconId.Value : "")) return;

        agent.ReplaceIconId(icon);
        if (game.CameraEntity is not { } camera) return;
        foreach (var widget in agent.Behaviour.Value.Object.GetAllInChildren<AGameWidget>()) widget.Build(camera);
    }
}
