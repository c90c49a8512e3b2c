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
    private static readonly string[] NoDisplay = ["Failed to initialize GLFW", "Failed to determine Monitor"];

    /// <summary>The numbers are GLFW's for a missing interface, version and pixel format.</summary>
    private static readonly string[] NoOpenGl = ["Failed to initialize Window", "Error: 65542", "Error: 65543", "Error: 65545"];

    public static string Name { get; private set; } = "";

    public static bool IsSoftware => SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    public static event Action<string>? Warned;

    public static void Listen() => Raylib.SetTraceLogCallback(&OnMessage);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var isWarning = level >= (int)TraceLogLevel.Warning;
        if (!isWarning && Name.Length > 0)
            return;

        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("> Renderer:"))
            Name = message.Split(':', 2)[1].Trim();
        else if (isWarning && !message.Contains("Failed to find shader"))
            Warned?.Invoke(message);

        if (Name.Length > 0)
            return;
        if (NoDisplay.Any(message.Contains))
            GiveUp("Duskreel cannot open its window: there is no display.");
        if (NoOpenGl.Any(message.Contains))
            GiveUp("Duskreel cannot open its window: the graphics driver does not offer OpenGL 3.3.");
    }

    // Left to itself, the library would go on without a window and crash.
    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
