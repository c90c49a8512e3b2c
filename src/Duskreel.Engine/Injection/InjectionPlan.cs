/*
 * Keeps one cached plan per class, holding the public constructor with the most parameters, those
 * parameters and the members marked for injection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Duskreel.Engine.Injection;

/// <summary>What reflection says a class needs, asked once per class.</summary>
internal sealed class InjectionPlan
{
    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        // A type without public constructors, such as an interface, gives null here, and its
        // parameter list is then empty.
        Constructor = type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length);
        Parameters = [.. Constructor?.GetParameters().Select(p => (p, p.IsDefined(typeof(LocalAttribute)))) ?? []];
        Members = [.. Member.AllOf(type).Where(member => member.Has<InjectAttribute>())];
    }

    public ConstructorInfo? Constructor { get; }

    public (ParameterInfo Info, bool IsLocal)[] Parameters { get; }

    public Member[] Members { get; }

    public static InjectionPlan Of(Type type) => Plans.GetOrAdd(type, static type => new InjectionPlan(type));
}
