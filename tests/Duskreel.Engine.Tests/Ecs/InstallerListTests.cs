/*
 * Installs the classes marked for Game into a container and checks their binding order, which of
 * them is built at once and under what type Hen can be resolved.
 */
using Duskreel.Core;

namespace Duskreel.Engine.Tests.Ecs;

public sealed class InstallerListTests
{
    [Fact]
    public void Classes_bind_by_order_number_then_as_listed_and_take_their_marks()
    {
        var container = new Container();
        var woken = new HashSet<string>();
        container.BindInstance(woken).SelfOnly();
        GameInstaller.Install(container);
        container.Build();

        // Skips the instance bound by the test itself. The last name serves the event on
        // WeightComponent, whose order number is 500000.
        Assert.Equal(
            ["Rooster", "EarlyStray", "Hen", "Duck", "Stray", "WeightChangeEventYardSystem"],
            container.Bindings.Skip(1).Select(binding => binding.Type.Name));
        // Build alone woke Rooster; nothing has been resolved yet.
        Assert.Equal(["Rooster"], woken);
        Assert.Null(container.TryResolve<Hen>());
        Assert.IsType<Hen>(container.Resolve<ILayer>());
    }

    public interface ILayer;

    [Install("Game")] public sealed class Duck;

    [Install("Game")] public sealed class Stray;

    [Install("Game")] public sealed class Hen : ILayer;

    [Install("Game", 500)] public sealed class EarlyStray;

    [Install("Game")]
    public sealed class Rooster
    {
        public Rooster(HashSet<string> woken) => woken.Add(nameof(Rooster));
    }
}
