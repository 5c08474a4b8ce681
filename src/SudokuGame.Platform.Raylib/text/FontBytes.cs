using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// The bytes of a font file where the rasteriser can read them. A file is mapped rather than read, so only the pages the
/// character map and the glyphs drawn touch are ever loaded: a CJK font's 4 MB stay on disk but for a few pages.
/// </summary>
internal sealed unsafe class FontBytes : IDisposable
{
    private readonly IDisposable _owner;
    private byte* _pointer;

    private FontBytes(byte* pointer, int length, IDisposable owner)
    {
        _pointer = pointer;
        Length = length;
        _owner = owner;
    }

    public int Length { get; }

    /// <summary>The first byte, fixed in memory while this lives.</summary>
    public byte* Pointer => _pointer;

    public ReadOnlySpan<byte> Span => new(_pointer, Length);

    /// <summary>Maps a whole file read-only; throws as opening the file would.</summary>
    public static FontBytes Map(string path)
    {
        long length = new FileInfo(path).Length;
        if (length is 0 or > int.MaxValue) throw new IOException(length == 0 ? "the file is empty" : "the file is too large");
        var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        var view = file.CreateViewAccessor(0, length, MemoryMappedFileAccess.Read);
        byte* pointer = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref pointer);
        return new FontBytes(pointer + view.PointerOffset, (int)length, new Mapping(file, view));
    }

    /// <summary>Bytes already in memory (a font built in a test), pinned while this lives.</summary>
    public static FontBytes Of(byte[] data)
    {
        var pin = GCHandle.Alloc(data, GCHandleType.Pinned);
        return new FontBytes((byte*)pin.AddrOfPinnedObject(), data.Length, new Pin(pin));
    }

    public void Dispose()
    {
        if (_pointer == null) return;
        _pointer = null;
        _owner.Dispose();
    }

    private sealed class Mapping(MemoryMappedFile file, MemoryMappedViewAccessor view) : IDisposable
    {
        public void Dispose()
        {
            view.SafeMemoryMappedViewHandle.ReleasePointer();
            view.Dispose();
            file.Dispose();
        }
    }

    private sealed class Pin(GCHandle handle) : IDisposable
    {
        public void Dispose() => handle.Free();
    }
}
