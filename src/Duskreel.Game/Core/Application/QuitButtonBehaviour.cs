namespace Duskreel.Core;

/// <summary>Makes the button on its object quit the game.</summary>
[Needs(typeof(UiButton))]
public sealed class QuitButtonBehaviour : Behaviour
{
    protected override void OnCreated() => Object.Require<UiButton>().Clicked += Runtime.System.Quit;
}
