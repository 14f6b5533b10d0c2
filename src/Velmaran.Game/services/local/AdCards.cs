namespace Velmaran.Game;

/// <summary>The two full-window cards that the local services show in place of advertisements.</summary>
public sealed partial class AdCards : SceneObject<AdCards>
{
    public const int VideoSeconds = 3;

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
        CountDown(VideoSeconds);
        video.After(VideoSeconds, () => EndVideo(AdCompletion.Watched));
    }

    void CountDown(int seconds)
    {
        countdown.Text = $"{seconds}秒后获得奖励";
        if (seconds > 1)
            video.After(1, () => CountDown(seconds - 1));
    }

    void Skip() => EndVideo(AdCompletion.Skipped);

    void EndVideo(AdCompletion completion)
    {
        videoOver?.Invoke(completion);
        video.Hide();
    }
}
