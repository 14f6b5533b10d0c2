namespace Velmaran.Game;

/// <summary>The two full-window cards that the local services show in place of advertisements.</summary>
public sealed partial class AdCards : SceneObject<AdCards>
{
    public const int VideoSeconds = 3;

    const int FramesPerSecond = 30;
    const int Frames = VideoSeconds * FramesPerSecond;

    Action<AdCompletion>? videoOver;

    public void ShowInterlude(Action closed)
    {
        interlude.OnHidden = closed;
        interlude.Show();
    }

    /// <summary>Tells once how the video ended, and only then takes the card away. A new video starts the count afresh.</summary>
    public void PlayVideo(Action<AdCompletion> over)
    {
        video.Hide();
        videoOver = over;
        video.Show();
        video.After(VideoSeconds, () => EndVideo(AdCompletion.Watched));
        ShowFrame(0);
        foreach (var frame in Enumerable.Range(1, Frames - 1))
            video.After((double)frame / FramesPerSecond, () => ShowFrame(frame));
    }

    void ShowFrame(int frame)
    {
        countdown.Text = $"{VideoSeconds - frame / FramesPerSecond}秒后获得奖励";
        elapsed.Value = crossing.Progress = (float)frame / Frames;
    }

    void Skip() => EndVideo(AdCompletion.Skipped);

    void EndVideo(AdCompletion completion)
    {
        videoOver?.Invoke(completion);
        video.Hide();
    }
}
