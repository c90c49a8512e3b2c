using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Duskreel.Desktop;

/// <summary>
/// Listens to the drawing library's messages, which are the only place where it names the driver or admits that it has no
/// window. They are the process's, so this is too.
/// </summary>
public static unsafe class GraphicsDriver
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public static string Name { get; private set; } = "";

    public static bool IsSoftware => SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    public static event Action<string>? Warned;

    public static void Listen() => Raylib.SetTraceLogCallback(&OnMessage);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var pattern = new string(format);
        if (pattern.Contains("> Renderer:"))
            Name = Logging.GetLogMessage((nint)format, (nint)arguments).Split(':', 2)[1].Trim();
        else if (pattern.Contains("Failed to initialize GLFW") || pattern.Contains("Failed to determine Monitor"))
            GiveUp("Duskreel cannot open its window: there is no display.");
        else if (pattern.Contains("Failed to initialize Window"))
            GiveUp("Duskreel cannot open its window: the graphics driver does not offer OpenGL 3.3.");
        else if (level >= (int)TraceLogLevel.Warning && !pattern.Contains("Failed to find shader"))
            Warned?.Invoke(Logging.GetLogMessage((nint)format, (nint)arguments));
    }

    // Left to itself, the library would go on without a window and crash.
    private static void GiveUp(string reason)
    {
        Warned?.Invoke(reason);
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
