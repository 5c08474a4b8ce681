using System.Runtime.InteropServices;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Window;

/// <summary>
/// The desktop's work area (the screen less its panels and docks) as the window manager publishes it in the root window's
/// "_NET_WORKAREA" property. Null where there is no X display, no such library or no window manager that sets it (a bare Xvfb).
/// </summary>
internal static unsafe class X11WorkArea
{
    private const nint AnyPropertyType = 0;

    public static PixelRect? Read()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library)) return null;
        try
        {
            return Read(library);
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    private static PixelRect? Read(nint library)
    {
        if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close)
            || !NativeLibrary.TryGetExport(library, "XDefaultRootWindow", out var root) || !NativeLibrary.TryGetExport(library, "XInternAtom", out var intern)
            || !NativeLibrary.TryGetExport(library, "XGetWindowProperty", out var property) || !NativeLibrary.TryGetExport(library, "XFree", out var free))
            return null;
        var display = ((delegate* unmanaged<nint, nint>)open)(0);
        if (display == 0) return null;
        try
        {
            nint atom;
            fixed (byte* name = "_NET_WORKAREA\0"u8) atom = ((delegate* unmanaged<nint, byte*, int, nint>)intern)(display, name, 1);
            if (atom == 0) return null;
            var window = ((delegate* unmanaged<nint, nint>)root)(display);
            nint type, items, after;
            int format;
            nint* data;
            // The first desktop's rectangle: four values, read as C longs whatever the property's format says.
            int status = ((delegate* unmanaged<nint, nint, nint, nint, nint, int, nint, nint*, int*, nint*, nint*, nint**, int>)property)(
                display, window, atom, 0, 4, 0, AnyPropertyType, &type, &format, &items, &after, &data);
            if (status != 0 || data == null) return null;
            try
            {
                if (format != 32 || items < 4 || data[2] <= 0 || data[3] <= 0) return null;
                return new PixelRect((int)data[0], (int)data[1], (int)data[2], (int)data[3]);
            }
            finally
            {
                ((delegate* unmanaged<void*, int>)free)(data);
            }
        }
        finally
        {
            ((delegate* unmanaged<nint, int>)close)(display);
        }
    }
}
