/*
 * Walks a tree of objects and hands its running graphics to a visitor, along with what applies to
 * them from above. Of gathers what lies above a layer, Visit carries it down, and Enter adds what
 * one object contributes. The values are copied on the way, so siblings do not affect one another.
 */
namespace Duskreel.Engine.Canvas;

public interface IGraphicVisitor
{
    void Visit(Graphic graphic, in Surroundings around);
}

/// <summary>What a graphic inherits from the objects above it.</summary>
public readonly record struct Surroundings(UiBox Clip, float Alpha, bool BlocksHits, Control? Control, UiBillboard? Billboard)
{
    /// <summary>A layer is free of the clipping above it, but of nothing else.</summary>
    internal static Surroundings Of(UiLayer layer) => Below(layer.Object.Parent) with { Clip = UiBox.Everything };

    internal void Visit<TVisitor>(SceneObject node, ref TVisitor visitor) where TVisitor : IGraphicVisitor
    {
        var inside = Enter(node);
        for (var i = 0; i < node.Behaviours.Count; i++)
        {
            // An object's own clip holds for its children only, so its graphics get the clip from
            // above. Its group and control do count for them, in whatever order the behaviours
            // stand.
            if (node.Behaviours[i] is Graphic { IsRunning: true } graphic)
                visitor.Visit(graphic, inside with { Clip = Clip });
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            // A running layer is left out with all below it, as it has to start from Of to escape
            // this clip.
            if (node.Children[i] is { IsActive: true } child && child.Get<UiLayer>() is not { IsRunning: true })
                inside.Visit(child, ref visitor);
        }
    }

    private static Surroundings Below(SceneObject? node) =>
        node is null ? new Surroundings(UiBox.Everything, 1, true, null, null) : Below(node.Parent).Enter(node);

    private Surroundings Enter(SceneObject node)
    {
        var inside = this;
        for (var i = 0; i < node.Behaviours.Count; i++)
        {
            // Alphas multiply, so 0.5 within 0.5 gives 0.25. Once hits are let through, nothing
            // further down blocks them again, while an inner control or billboard replaces the
            // outer one.
            inside = node.Behaviours[i] switch
            {
                { IsRunning: false } => inside,
                UiGroup group =>
                    inside with { Alpha = inside.Alpha * group.Alpha, BlocksHits = inside.BlocksHits && group.BlocksHits },
                UiClip clip => inside with { Clip = Clip.Intersect(clip.Rect.ScreenBounds) },
                Control control => inside with { Alpha = inside.Alpha * control.Opacity, Control = control },
                UiBillboard billboard => inside with { BlocksHits = false, Billboard = billboard },
                _ => inside,
            };
        }

        return inside;
    }
}
