using Raylib_cs;
using StyleDuel.Engine.Audio;

namespace StyleDuel.Desktop.Audio;

/// <summary>
/// Plays the engine's audio through raylib. Every call into the device may wait for its mixer, which holds one
/// lock while it mixes (for tens of milliseconds at worst, on a device that takes samples as fast as they come),
/// so the game's thread never calls it: requests are queued and a feeder thread of its own carries them out and
/// keeps the streams filled (<see cref="AudioVoices"/>), every few milliseconds whatever the frame rate.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>Longest the feeder sleeps between refills: far under a stream buffer's 93 ms.</summary>
    private const int FeedIntervalMs = 5;

    private enum Kind { Play, Volume, Stop, Suspend }
    /// <summary>A request for the feeder; <paramref name="flag"/> is a play's looping, or whether a suspension holds.</summary>
    private readonly record struct Request(Kind kind, int voice, AudioClip? clip, float volume, float pitch, bool flag);

    private readonly AudioVoices _voices;
    private readonly Thread _feeder;
    private readonly Lock _gate = new();
    private readonly AutoResetEvent _wake = new(false);
    // Filled by the game's thread, swapped with the feeder's under the gate: no allocation once both have grown.
    private List<Request> _queued = new(64), _taken = new(64);
    private volatile bool _stopping;
    private int _next;
    private bool _suspended;

    private RaylibAudioBackend(Action<string> log)
    {
        _voices = new AudioVoices(log);
        _feeder = new Thread(Feed) { IsBackground = true, Name = "audio-feeder", Priority = ThreadPriority.AboveNormal };
        _feeder.Start();
    }

    /// <summary>Opens the default audio device; null (after one log line) when there is none.</summary>
    public static RaylibAudioBackend? TryOpen(Action<string> log)
    {
        try
        {
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend(log);
            log("no audio device could be opened: running without sound");
        }
        catch (Exception e)
        {
            log($"audio unavailable ({e.GetType().Name}: {e.Message}): running without sound");
        }
        return null;
    }

    public int Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (_voices.Failed) return -1;
        int id = _next++;
        Queue(new Request(Kind.Play, id, clip, volume, pitch, loop));
        return id;
    }

    public void SetVolume(int voice, float volume) => Queue(new Request(Kind.Volume, voice, null, volume, 0, false));

    public void Stop(int voice) => Queue(new Request(Kind.Stop, voice, null, 0, 0, false));

    /// <summary>True while the window is minimised: music streams and sounds are held and resume where they were.</summary>
    public bool suspended => _suspended;

    /// <summary>Holds every playing voice (the window went away) or lets them all go on (it came back).</summary>
    public void SetSuspended(bool suspended)
    {
        if (suspended == _suspended) return;
        _suspended = suspended;
        Queue(new Request(Kind.Suspend, 0, null, 0, 0, suspended));
    }

    /// <summary>Nothing to do per frame: the feeder keeps the streams filled on its own.</summary>
    public void Update() { }

    private void Queue(in Request request)
    {
        lock (_gate) _queued.Add(request);
        _wake.Set();
    }

    private void Feed()
    {
        while (!_stopping)
        {
            lock (_gate) (_queued, _taken) = (_taken, _queued);
            // Whatever goes wrong on the device silences the game; it never ends the process from this thread.
            try
            {
                foreach (var r in _taken)
                {
                    switch (r.kind)
                    {
                        case Kind.Play: _voices.Play(r.voice, r.clip!, r.volume, r.pitch, r.flag); break;
                        case Kind.Volume: _voices.SetVolume(r.voice, r.volume); break;
                        case Kind.Stop: _voices.Stop(r.voice); break;
                        case Kind.Suspend: _voices.SetSuspended(r.flag); break;
                    }
                }
                _voices.Update();
            }
            catch (Exception e) { _voices.Fail(e); }
            _taken.Clear();
            _wake.WaitOne(FeedIntervalMs);
        }
    }

    public void Dispose()
    {
        _stopping = true;
        _wake.Set();
        _feeder.Join();
        _voices.Dispose();
        _wake.Dispose();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }
}
