/*
 * Binds a few SDL functions directly and maps the parts of SDL's event record that are read here.
 * The static constructor runs before the first use of any static member, so the library name in
 * the imports already leads to the platform's own file when a call binds. A watch given to
 * SDL_AddEventWatch receives a pointer to an Event, whose Type decides which of the overlapping
 * fields have meaning.
 */
using System.Runtime.InteropServices;

namespace Brannet.Desktop;

/// <summary>The few calls that MonoGame does not pass on, made straight to the SDL that it ships with.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";

    static Sdl()
    {
        var file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        // The requested name is ignored, so this answers for every native import in the assembly.
        // .NET allows one resolver per assembly and throws on a second.
        NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (_, assembly, paths) => NativeLibrary.Load(file, assembly, paths));
    }

    /// <summary>Without a display SDL falls back on a driver that shows nothing, and would run on unseen.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    public static void SetIcon(nint window, Bitmap icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            // The surface borrows the pixels without copying them, so they must stay pinned until
            // it is freed. The masks put red in the lowest byte and alpha in the highest; a row of
            // 32 pixels gives a pitch of 128 bytes.
            var surface = SDL_CreateRGBSurfaceFrom(pixels, icon.Width, icon.Height, 32, icon.Width * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    [LibraryImport(Library)]
    public static partial void SDL_AddEventWatch(delegate* unmanaged<nint, Event*, int> watch, nint context);

    [LibraryImport(Library)]
    public static partial void SDL_DelEventWatch(delegate* unmanaged<nint, Event*, int> watch, nint context);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SDL_SetHint(string name, string value);

    /// <summary>
    /// SDL owns the string, so it comes back as a bare pointer; marshalling it as a string would
    /// free it.
    /// </summary>
    [LibraryImport(Library)]
    private static partial nint SDL_GetCurrentVideoDriver();

    [LibraryImport(Library)]
    private static partial nint SDL_CreateRGBSurfaceFrom(
        uint* pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);

    [LibraryImport(Library)]
    private static partial void SDL_SetWindowIcon(nint window, nint icon);

    [LibraryImport(Library)]
    private static partial void SDL_FreeSurface(nint surface);

    public enum EventType : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        PadAxis = 0x650,
        PadDown = 0x651,
        PadUp = 0x652,
        PadRemoved = 0x654,
        FingerDown = 0x700,
        FingerUp = 0x701,
        FingerMove = 0x702,
    }

    /// <summary>The fields we read of SDL's event union; which of them hold anything depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public byte WindowChange;
        [FieldOffset(16)] public int Scancode;
        [FieldOffset(12)] public fixed byte Text[32];
        /// <summary>
        /// In a MouseMove event this byte belongs to the mask of held buttons, so it names a button
        /// only for MouseDown and MouseUp.
        /// </summary>
        [FieldOffset(16)] public byte MouseButton;
        [FieldOffset(20)] public int MouseX;
        [FieldOffset(24)] public int MouseY;
        [FieldOffset(12)] public byte PadControl;
        [FieldOffset(16)] public short PadTilt;
        [FieldOffset(16)] public long Finger;
        [FieldOffset(24)] public Vector2 FingerPosition;
    }
}
