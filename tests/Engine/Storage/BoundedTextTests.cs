/*
 * Checks that a text file is read whole up to a limit in bytes and refused beyond it. Each case
 * writes its own uniquely named temporary file, which Dispose deletes afterwards.
 */
using System.Text;

namespace Tessivar.Tests;

public sealed class BoundedTextTests : IDisposable
{
    private const int Bound = 200_000;

    private readonly string file = Path.Combine(Path.GetTempPath(), $"bounded-{Guid.NewGuid():N}.json");

    public void Dispose() => File.Delete(file);

    [Theory]
    [InlineData(0)]
    [InlineData(Bound - 1)]
    [InlineData(Bound)]
    public void AFileUpToTheBoundIsReadWhole(int length)
    {
        // 'é' takes two bytes in UTF-8 and an odd length gets one 'x': 199,999 bytes are 99,999
        // 'é' and an 'x'.
        string text = new('é', length / 2);
        File.WriteAllText(file, text + new string('x', length % 2), new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));

        Assert.Equal(text + new string('x', length % 2), BoundedText.Read(file, Bound));
    }

    [Fact]
    public void AByteOrderMarkIsReadAsTheWholeFileReaderReadsIt()
    {
        File.WriteAllText(file, "{\"a\":1}", Encoding.Unicode);

        Assert.Equal(File.ReadAllText(file), BoundedText.Read(file, Bound));
    }

    [Theory]
    [InlineData(Bound + 1L)]
    [InlineData(3L << 30)]
    public void AFilePastTheBoundIsRefusedUnreadWholeWhateverItsSize(long length)
    {
        // Sparse where the file system allows, so that three gigabytes cost no disk.
        using (var stream = new FileStream(file, FileMode.Create))
            stream.SetLength(length);
        // Measured after the file is made, so the limit of 800,000 bytes covers only the refusal.
        long before = GC.GetAllocatedBytesForCurrentThread();

        var refusal = Assert.Throws<FileTooLargeException>(() => BoundedText.Read(file, Bound));

        Assert.Contains("more than 200,000 bytes", refusal.Message);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4L * Bound);
    }
}
