/*
 * Plays the game's sounds through SDL, with one stream per source, bound to a shared device.
 * Sources are handed out first; Open then opens the device, starts rendering the sounds on another
 * thread and gives the sources their streams. Play queues a short sound at once but only marks
 * music as looping, and repeated calls to Refill keep the music's queue topped up.
 */
namespace Velmaran;

/// <summary>The audio device and its sources. Until it is open, and where there is none, they play nothing.</summary>
sealed unsafe class Speakers : IDisposable
{
    readonly List<Source> sources = [];
    Task<Dictionary<Sound, short[]>>? sounds;
    SDL_AudioDeviceID device;

    public IAudioSource NewSource()
    {
        sources.Add(new(this));
        return sources[^1];
    }

    /// <summary>
    /// Sources must be made first: the loop below attaches only those already listed.
    /// </summary>
    public void Open()
    {
        // The game is turn-based: a longer buffer is not heard, and lets the audio thread sleep more.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "2048");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = 1, freq = Track.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
        if (device == 0)
            return;

        sounds = Task.Run(() => Enum.GetValues<Sound>().ToDictionary(sound => sound, Score.Render));
        foreach (var source in sources)
            source.Attach(SDL_CreateAudioStream(&format, null));
    }

    /// <summary>Keeps the music's queue from running dry.</summary>
    public void Refill() => sources.ForEach(source => source.Refill());

    public void Dispose()
    {
        if (device != 0)
            SDL_CloseAudioDevice(device);
    }

    /// <summary>
    /// Does not wait for the rendering: until that succeeds, a short sound asked for is simply not
    /// heard.
    /// </summary>
    short[] Samples(Sound sound) => sounds is { IsCompletedSuccessfully: true } ? sounds.Result[sound] : [];

    sealed class Source(Speakers speakers) : IAudioSource
    {
        const int QueuedAhead = 8 * Track.SampleRate;

        SDL_AudioStream* stream;
        bool looping;
        int position;

        /// <summary>
        /// Remembered even without a stream; Attach applies it later.
        /// </summary>
        public float Volume
        {
            get;
            set
            {
                field = value;
                if (stream is not null)
                    SDL_SetAudioStreamGain(stream, value);
            }
        } = 1;

        public void Attach(SDL_AudioStream* opened)
        {
            stream = opened;
            SDL_SetAudioStreamGain(stream, Volume);
            SDL_BindAudioStream(speakers.device, stream);
        }

        public void Play(Sound sound)
        {
            (looping, position) = (sound == Sound.Music, 0);
            // Looping is already noted, so music requested before Open still starts at a Refill
            // once its samples are ready.
            if (stream is null)
                return;
            SDL_ClearAudioStream(stream);
            if (looping)
                return;
            Queue(speakers.Samples(sound));
            // Without the flush, SDL may hold back the last samples, waiting for more to convert.
            SDL_FlushAudioStream(stream);
        }

        public void Refill()
        {
            var tune = looping ? speakers.Samples(Sound.Music) : [];
            // SDL counts bytes, two to a sample. Without a tune, queued starts at the limit and
            // the loop is skipped; an empty queue takes eight pieces of 44100 samples.
            for (var queued = tune.Length > 0 ? SDL_GetAudioStreamQueued(stream) / sizeof(short) : QueuedAhead; queued < QueuedAhead;)
            {
                // A piece stops at the tune's end; the remainder below then takes position back to
                // 0.
                var length = Math.Min(Track.SampleRate, tune.Length - position);
                Queue(tune.AsSpan(position, length));
                (queued, position) = (queued + length, (position + length) % tune.Length);
            }
        }

        void Queue(ReadOnlySpan<short> samples)
        {
            fixed (short* first = samples)
                SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(short));
        }
    }
}
