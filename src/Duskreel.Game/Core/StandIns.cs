using System.Reflection;

namespace Duskreel.Core;

/// <summary>Services that do nothing, for interfaces that have no real class yet. A real binding always wins over them.</summary>
public static class StandIns
{
    private static readonly Type[] Interfaces =
    [
        typeof(IOfferAnalytics),
    ];

    /// <summary>Binds them in the outermost container, which is asked last.</summary>
    public static void Bind(Container container)
    {
        while (container.Parent is not null)
            container = container.Parent;

        foreach (var type in Interfaces.Where(type => !container.IsBound(type)))
            container.BindInstance(type, DispatchProxy.Create(type, typeof(Idle))).SelfOnly();
    }

    /// <summary>Answers with the emptiest value of each type, and refuses through any callback so that no caller waits for good.</summary>
    public class Idle : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            (arguments?.LastOrDefault() as Action<EShowResult>)?.Invoke(EShowResult.Failed);
            (arguments?.LastOrDefault() as PurchaseCallback)?.Invoke(new PurchaseResult(null!, EPurchaseResult.Failure, []));

            var type = method!.ReturnType;
            return type == method.DeclaringType ? this : Empty(type);
        }

        private static object? Empty(Type type)
        {
            if (type == typeof(void))
                return null;
            if (type == typeof(Job))
                return Job.Completed;
            if (type == typeof(Job<UiEntity>))
                return Job.FromResult<UiEntity?>(null);
            if (type == typeof(ItemInstanceId))
                return ItemInstanceId.None;
            return type.IsValueType || type.IsAssignableTo(typeof(System.Collections.IList)) ? Activator.CreateInstance(type) : null;
        }
    }
}
