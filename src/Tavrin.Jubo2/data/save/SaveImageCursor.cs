/*
 * Moves fields between variables and a byte image at an offset that only goes forward. Nothing in
 * the image names its fields, so reading must make the same moves, in the same order and types, as
 * writing did.
 */
using System.Runtime.CompilerServices;

namespace Tavrin.Jubo2.Data;

/// <summary>Walks a saved-game image, moving each field out of it or into it. Numbers are little-endian.</summary>
internal sealed class SaveImageCursor(byte[] image, bool writes)
{
    private int _offset;

    public static SaveImageCursor reading(byte[] image) => new(image, writes: false);

    public static SaveImageCursor writing(byte[] image)
    {
        // Clearing first leaves skipped bytes zero instead of stale.
        Array.Clear(image);
        return new SaveImageCursor(image, writes: true);
    }

    public void skipReservedByte() => _offset++;

    public void move(ref bool flag)
    {
        byte value = flag ? Jubo2SavedData.TRUE_BYTE : Jubo2SavedData.FALSE_BYTE;
        move(ref value);
        // When reading, any byte other than TRUE_BYTE gives false.
        flag = value == Jubo2SavedData.TRUE_BYTE;
    }

    public void move(bool[] flags)
    {
        foreach (ref bool flag in flags.AsSpan())
            move(ref flag);
    }

    public void move<T>(ref T number) where T : IBinaryInteger<T>
    {
        var bytes = image.AsSpan(_offset, Unsafe.SizeOf<T>());
        _offset += bytes.Length;
        // Signedness comes from the type: all bits set is -1 for int, so it reads as signed, but
        // 255 for byte, so it reads as unsigned.
        if (writes)
            number.WriteLittleEndian(bytes);
        else
            number = T.ReadLittleEndian(bytes, isUnsigned: !T.IsNegative(T.AllBitsSet));
    }

    public void move<T>(T[] numbers) where T : IBinaryInteger<T>
    {
        foreach (ref var number in numbers.AsSpan())
            move(ref number);
    }
}
