/*
 * Moves the player by replacing its position, either to a named structure or to an active scene
 * object on the outline layer. The page's buttons are a list gathered when Create runs. The HUD's
 * next and back buttons go through Step instead, which reads the structures afresh on each click
 * and keeps its place in _currentIndex; OnToggle connects and disconnects them.
 */
namespace Ui.Cheats;

/// <summary>Warps the player to any named structure or outlined object, and steps through the structures from the HUD.</summary>
[Install("Cheats")]
public sealed class StructuresCheats(
    StructureContext structures, GameContext game, CheatsHudPresenter hud, CheatsPresenter presenter, Runtime runtime) : ACheat
{
    private const string Toggle = "EnableStructureHudButtons";
    private bool _enableHudButtons;
    /// <summary>
    /// Shared by both directions and kept between clicks. It may lie past the end if structures
    /// have gone since, which both step rules allow for.
    /// </summary>
    private int _currentIndex;

    public override string Name => "Structures";

    public override int Order => 100;

    public int CurrentIndex => _currentIndex;

    public override void Create()
    {
        AddButton(Toggle, "Cheats.Structures.EnableHud", OnToggle);
        AddHeader("Cheats.Structures.Warp");
        foreach (var structure in Named())
        {
            var name = structure.Name.Value;
            AddButton($"Warp.{name}", name.Replace('.', ' '), () => WarpTo(structure));
        }

        AddHeader("Cheats.Structures.Outlined");
        var objects = runtime.Scenes.All.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants())
            .Where(item => item.IsActiveInHierarchy).ToList();
        for (var i = 0; i < objects.Count; i++)
        {
            var outlined = objects[i];
            if (outlined.Layer != Layer.Outline) continue;
            // The index in the key keeps objects of the same name apart, since a page ignores a
            // second element with a known key.
            AddButton($"Warp.Outline.{outlined.Name}.{i}", outlined.Name.Replace('.', ' '),
                () => game.PlayerEntity!.ReplaceNewPosition(outlined.Position + outlined.Forward));
        }
    }

    /// <summary>
    /// Wraps at the end: with 5 structures, 3 goes to 4 and 4 goes to 0. The index starts at 0, so
    /// the first click leads to the second structure.
    /// </summary>
    public void OnNextStructure() => Step(count => _currentIndex >= count - 1 ? 0 : _currentIndex + 1);

    /// <summary>From past the end of a list that has shrunk, steps back to its last structure.</summary>
    public void OnBackStructure() => Step(count => _currentIndex == 0 ? count - 1 : Math.Min(_currentIndex - 1, count - 1));

    private void OnToggle()
    {
        _enableHudButtons = !_enableHudButtons;
        SetText(Toggle, _enableHudButtons ? "Cheats.Structures.DisableHud" : "Cheats.Structures.EnableHud");
        presenter.OnRefresh.Fire();
        hud.ShowAdditionalButtons.Fire(_enableHudButtons);
        // Cleared on every toggle, so switching on again cannot leave a handler attached twice and
        // make one click step two places.
        hud.OnClickNext.ClearListeners();
        hud.OnClickBack.ClearListeners();
        if (!_enableHudButtons) return;
        hud.OnClickNext.AddListener(OnNextStructure);
        hud.OnClickBack.AddListener(OnBackStructure);
    }

    private void Step(Func<int, int> next)
    {
        var named = Named();
        if (named.Count == 0) return;
        _currentIndex = next(named.Count);
        WarpTo(named[_currentIndex]);
    }

    private List<StructureEntity> Named() => [.. structures.GetGroup(StructureMatcher.Name)];

    private void WarpTo(StructureEntity structure) =>
        game.PlayerEntity!.ReplaceNewPosition(structure.Position.Value + Forward(structure));

    /// <summary>
    /// Puts the player one forward vector in front of the structure, or exactly at its position
    /// when it has no transform.
    /// </summary>
    private static Vector3 Forward(StructureEntity structure) =>
        structure.HasTransform ? structure.Transform.Value.Forward : Vector3.Zero;
}
