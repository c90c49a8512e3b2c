/*
 * Lets the Guard find and strike a player who has walked into the old house, then checks what
 * follows. One test compares the mark of the blow with the side it came from; the other sees that
 * a revived player is left alone for a while. Both begin with the same three-second walk and wait
 * on game state, with the time limit there to fail a run in which the Guard never strikes.
 */
using Duskreel.Scenarios.Ai;
using Duskreel.Scenarios.Items;

namespace Duskreel.Scenarios.Places;

/// <summary>A newcomer walks into the old house, stops by the hall clock, and is found by the Guard on his round.</summary>
public sealed class OldHouseBlowTests : IDisposable
{
    /// <summary>
    /// The seed is fixed so that the game's random choices start alike in each run.
    /// </summary>
    private readonly GameDriver _game = GameDriver.NewGame(seed: 1).At("OldHouse");

    private CharacterEntity Me => _game.Get<CharacterContext>().PlayerEntity!;

    public void Dispose() => _game.Dispose();

    // He comes round from the left of a player who walked straight in.
    [Theory]
    [InlineData("ahead", 0, 0, true, -80)]
    [InlineData("away from him", 1, 0, true, 180)]
    [InlineData("at his coming", -1, 0, false, 0)]
    public void A_blow_from_outside_the_view_marks_the_side_it_came_from(string facing, float x, float z, bool marked, float bearing)
    {
        _game.Hold(Key.W, 3);
        // Both zero keeps the view the walk ended with. Otherwise the player looks at a point five
        // units off at eye height, so -1 and 0 turn him towards negative x.
        if (x != 0 || z != 0) _game.LookAt(_game.Player.Position.Value + new Vector3(x * 5, 1.6f, z * 5));

        _game.Until(() => Me.Psyche.Value < 100, seconds: 60, what: $"the first blow, facing {facing}").Frames(8);

        var mark = _game.Element("TakeDamage.HitMark");
        Assert.Equal(marked, mark.Float.Value > 0.5f);
        if (!marked) return;

        var shown = _game.Get<TakeDamagePresenter>().HitMarkBearing.Value;
        // The difference is taken around the circle: a bearing of 180 shown as -170 is 10 off and
        // passes.
        Assert.InRange(Maths.DeltaAngle(bearing, shown), -25, 25);
        // The mark's turn on the screen has the opposite sign to the bearing, hence the minus.
        Assert.InRange(Maths.DeltaAngle(-bearing, mark.RectTransform.Value.Object.LocalEulerAngles.Z), -25, 25);
    }

    [Theory]
    [InlineData("keeps still", 0, 40)]
    [InlineData("steps back", 1.5f, 20)]
    public void A_player_raised_where_he_fell_is_not_struck_again_at_once(string what, float stepBack, int seconds)
    {
        _game.Hold(Key.W, 3);
        _game.Get<IInventory>().Add(ItemId.ReviveCoin, 1);
        _game.Until(() => _game.IsOpen(EWindowName.Death), seconds: 60, what: "the Guard's blows").Wait(0.5f);

        _game.Click("Death.FreeReviveButton");
        _game.Until(() => !_game.Player.IsDead && _game.IsOpen(EWindowName.Hud), seconds: 10, what: "the player on his feet");
        if (stepBack > 0) _game.Hold(Key.S, stepBack);

        // Psyche may rise from this level while he waits, so the check is for a fall below it.
        var risen = Me.Psyche.Value;
        for (var second = 0; second < seconds; second++)
        {
            _game.Wait(1);
            Assert.True(Me.Psyche.Value >= risen, $"Struck {second} s after rising, as he {what}, with the Guard at {_game.Guard().Position.Value}.");
        }
    }
}
