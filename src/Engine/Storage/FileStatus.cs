namespace Tessivar.Engine;

/// <summary>What the system says of a path without opening it: the mode, whose type bits tell its kind, and its identity.</summary>
/// <param name="Device">With <paramref name="Inode"/>, what a new folder or file of the same name does not share with the old.</param>
/// <param name="Born">When it was made, in nanoseconds, where the system tells it, else 0: an inode may be reused once freed.</param>
internal readonly record struct FileStatus(int Mode, ulong Device, ulong Inode, long Born = 0)
{
    private const int TypeBits = 0xF000;

    public int Type => Mode & TypeBits;

    public (ulong Device, ulong Inode, long Born) Identity => (Device, Inode, Born);
}
