namespace Duskreel.Engine.Modelling;

/// <summary>A primitive of which models are assembled. It knows its extent without making a triangle.</summary>
public interface IShape
{
    Extent Extent { get; }

    void AddTo(MeshBuilder mesh);
}
