namespace Duskreel.Structures;

/// <summary>Hears of every click on a structure.</summary>
public interface IAnyStructureClickedListener
{
    void OnAnyStructureClicked(StructureEntity structure);
}
