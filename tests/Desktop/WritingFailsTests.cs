/*
 * Makes each side output of the program fail and checks that the failure stays contained. Logs are
 * given a stream or writer that throws, while crash reports, the window's place and pictures find
 * a file or folder blocking their path in a temporary data folder. The tests then check what is
 * left: a null result, one logged line, or no half-written file. Where log lines matter, a sink on
 * Debug collects them.
 */
using Elfling.Desktop.Hosting;
using Raylib_cs;

namespace Elfling.Tests.Desktop;

// A full disk, a closed terminal or a file in the way: whatever the program writes on the side may
// fail, and the game goes on.
public class WritingFailsTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so every test has its own folder,
    /// which Dispose deletes.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("elfling-fails-").FullName;

    /// <summary>A file on a full disk: writes fill its buffer, and every flush of what is buffered fails, closing too.</summary>
    private sealed class FullDisk : Stream
    {
        /// <summary>
        /// Never goes back to zero, so once something is written every later flush fails and is
        /// counted.
        /// </summary>
        private int _buffered;

        public int Flushes { get; private set; }
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => 0;
        public override long Position { get; set; }
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => _buffered += count;

        public override void Flush()
        {
            if (_buffered == 0) return;
            Flushes++;
            throw new IOException("No space left on device");
        }

        /// <summary>
        /// Closing flushes as well, so a log that closes this stream with data pending gets the
        /// exception there too.
        /// </summary>
        protected override void Dispose(bool disposing)
        {
            if (disposing) Flush();
        }
    }

    /// <summary>
    /// TextWriter's base overloads end up in Write(char), so overriding it and WriteLine(string)
    /// makes the usual ways of writing a line throw.
    /// </summary>
    private sealed class BrokenWriter : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;
        public override void Write(char value) => throw new IOException("No space left on device");
        public override void WriteLine(string? value) => throw new IOException("No space left on device");
    }

    [Fact]
    public void RunLog_OnAFullDisk_StopsWritingAfterTheFirstFailure_AndClosesWithoutAnError()
    {
        var disk = new FullDisk();
        var log = new RunLog(Path.Combine(_data, "elfling.log"), disk, verbose: false);

        log.Write(LogLevel.Info, "first");
        // The count after the first line is the baseline. The second line, the closing and the
        // write after closing must not add a flush to it.
        int tried = disk.Flushes;
        log.Write(LogLevel.Error, "second");
        log.Dispose();
        log.Write(LogLevel.Error, "after the end");

        Assert.True(tried > 0);
        Assert.Equal(tried, disk.Flushes);
    }

    /// <summary>
    /// There is no assert: the test passes if Write lets no exception out.
    /// </summary>
    [Fact]
    public void StderrLog_ThatCannotBeWritten_LosesTheLine()
    {
        new StderrLog(verbose: true, new BrokenWriter()).Write(LogLevel.Error, "lost");
    }

    [Fact]
    public void CrashReport_ThatCannotBeWritten_IsNone()
    {
        // A file where the logs folder should be.
        File.WriteAllText(RunLog.FolderIn(_data), "");

        Assert.Null(CrashReport.Write(_data, new InvalidOperationException("boom"), null));
    }

    /// <summary>
    /// A folder with the file's own name stands where the placement should be saved. The save must
    /// log one line and leave no ".new" file, and loading from that path must give null.
    /// </summary>
    [Fact]
    public void WindowPlace_ThatCannotBeKept_LeavesNothingHalfWritten()
    {
        Directory.CreateDirectory(Path.Combine(_data, WindowPlacement.FileName));
        var lines = new List<string>();
        using var host = new HeadlessHost();
        Debug.AddSink((_, text) => lines.Add(text));

        new WindowPlacement(1, 2, 800, 600, false).Save(_data);

        Assert.Single(lines, l => l.Contains("window's place could not be kept"));
        Assert.False(File.Exists(Path.Combine(_data, WindowPlacement.FileName + ".new")));
        Assert.Null(WindowPlacement.Load(_data));
    }

    [Fact]
    public void PictureOfTheWindow_ThatCannotBeKept_IsLoggedAndLeft()
    {
        // A file takes the name of the pictures folder, so the folder cannot be created.
        File.WriteAllText(Path.Combine(_data, F12Pictures.FolderName), "");
        var lines = new List<string>();
        using var host = new HeadlessHost();
        Debug.AddSink((_, text) => lines.Add(text));

        // The asserts come after the using statement has disposed the pictures object, so they see
        // its finished work.
        using (var pictures = new F12Pictures(_data)) pictures.Keep(Raylib.GenImageColor(8, 8, Raylib_cs.Color.Red));

        Assert.Single(lines, l => l.Contains("could not be kept"));
    }

    /// <summary>
    /// The picture must reach the data folder without the process's current directory being
    /// changed, since that is shared by the whole program.
    /// </summary>
    [Fact]
    public void PicturesOfTheWindow_GoStraightIntoTheDataFolder_AndTheWorkingFolderIsLeftAlone()
    {
        string before = Environment.CurrentDirectory;
        var lines = new List<string>();
        using var host = new HeadlessHost();
        Debug.AddSink((_, text) => lines.Add(text));

        using (var pictures = new F12Pictures(_data)) pictures.Keep(Raylib.GenImageColor(8, 8, Raylib_cs.Color.Red));

        Assert.Equal(before, Environment.CurrentDirectory);
        Assert.Single(Directory.GetFiles(Path.Combine(_data, F12Pictures.FolderName), "elfling-*.png"));
        Assert.Single(lines, l => l.StartsWith("Picture of the window saved", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        Directory.Delete(_data, true);
        GC.SuppressFinalize(this);
    }
}
