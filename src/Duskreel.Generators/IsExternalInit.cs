namespace System.Runtime.CompilerServices;

/// <summary>Records need this type, which the framework that generators target lacks.</summary>
internal static class IsExternalInit;
