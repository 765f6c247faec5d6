using System.Runtime.InteropServices;

namespace Brannet.Desktop;

/// <summary>Keeps Linux's own libraries from reporting failures that we report ourselves. Elsewhere it does nothing.</summary>
internal static unsafe class SystemLibraries
{
    /// <summary>Without a sound card, ALSA would fill the terminal with its search for one.</summary>
    public static void HushSound() => IgnoreErrors("libasound.so.2", "snd_lib_error_set_handler");

    /// <summary>When no OpenGL context can be made, Xlib would print its protocol's details and end the process.</summary>
    public static void HushDisplay() => IgnoreErrors("libX11.so.6", "XSetErrorHandler");

    private static void IgnoreErrors(string library, string setHandler)
    {
        if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, setHandler, out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<int>, nint>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static int Ignore() => 0;
}
