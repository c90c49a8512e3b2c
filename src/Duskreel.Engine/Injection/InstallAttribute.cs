namespace Duskreel.Engine.Injection;

/// <summary>
/// Has the named installer bind the class. The installer's order file gives its place and marks;
/// <paramref name="order"/> places only a class that the file does not list, after the listed ones of that number.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InstallAttribute(string name, int order = 100000) : Attribute
{
    public string Name => name;
    public int Order => order;
}

/// <summary>
/// Has the named installer bind a panel builder, with the template named after it and the canvas of its order file.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InstallUiPrefabAttribute(string name) : Attribute
{
    public string Name => name;
}
