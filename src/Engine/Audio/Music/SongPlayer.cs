/*
 * Turns a song's notes into interleaved stereo by splitting each request into chunks of at most
 * 512 frames. For each chunk, the notes that begin inside it are started, the instrument tracks
 * add their direct sound and a mono send, and that send feeds one echo and one reverb shared by
 * the whole song. The position in frames and the next note carry over between calls, so calls must
 * follow the order of playback.
 */
namespace Tessivar.Engine;

/// <summary>A song being played: it starts each note on its sample, and lets the last bar ring on into the first.</summary>
public sealed class SongPlayer
{
    private const int ChunkFrames = 512;
    private const double EchoBeats = 0.75;
    private const float EchoFeedback = 0.4f;

    // A held note is let go a little early, so that the same note twice is heard as two.
    private const float Legato = 0.92f;

    private readonly Song song;
    private readonly bool loop;
    private readonly Note[] notes;
    private readonly Dictionary<Instrument, InstrumentTrack> tracks;
    private readonly Reverb room;
    private readonly DelayLine echo;
    private readonly int loopFrames;
    private long frame;
    private int next;

    public SongPlayer(Song song, bool loop, double startSeconds = 0)
    {
        this.song = song;
        this.loop = loop;
        notes = song.ReadNotes();
        tracks = notes.Select(note => note.Instrument).Distinct()
            .ToDictionary(instrument => instrument, instrument => new InstrumentTrack(instrument, song.Trim));
        room = new(song.RoomSeconds);
        echo = new(Pcm.Frames(song.BeatSeconds * EchoBeats));
        loopFrames = Pcm.Frames(song.Seconds);
        frame = Pcm.Frames(startSeconds);
        // The count is used as an index, so the notes must be in order of beat; StartNotes also
        // stops at the first that is too late.
        next = notes.Count(note => song.SecondsAt(note.Beat) < startSeconds);
    }

    /// <summary>Writes the next samples, left and right in turn.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        for (var start = 0; start < stereo.Length; start += 2 * ChunkFrames)
            RenderChunk(stereo.Slice(start, Math.Min(2 * ChunkFrames, stereo.Length - start)));
    }

    private void RenderChunk(Span<float> stereo)
    {
        Span<float> send = stackalloc float[stereo.Length / 2];
        StartNotes(send.Length);
        foreach (var track in tracks.Values)
            track.AddTo(stereo, send);
        for (var i = 0; i < send.Length; i++)
        {
            var repeat = echo.Oldest * song.Echo;
            // The feedback leaves out the song's echo level, so successive repeats stand at 1, 0.4
            // and 0.16 of the first, whatever that level is.
            echo.Push(send[i] + echo.Oldest * EchoFeedback);
            var (left, right) = room.Process(send[i] + repeat);
            stereo[2 * i] += left + repeat;
            stereo[2 * i + 1] += right + repeat / 2;
        }
        frame += send.Length;
    }

    private void StartNotes(int frames)
    {
        while (notes.Length > 0 && (loop || next < notes.Length))
        {
            // While looping, next keeps counting up: with 10 notes, 23 means note 3 in round 2,
            // placed two loop lengths later.
            var (round, index) = Math.DivRem(next, notes.Length);
            var note = notes[index];
            var seconds = song.SecondsAt(note.Beat);
            var wait = (long)round * loopFrames + Pcm.Frames(seconds) - frame;
            if (wait >= frames)
                return;
            tracks[note.Instrument].Start(note, (float)(song.SecondsAt(note.Beat + note.Beats) - seconds) * Legato, (int)wait, index);
            next++;
        }
    }
}
