/*
 * Checks an audio source against engine time, which the test host moves on frame by frame. The
 * tests read two things: the streams that the host's audio holds, and how long IsPlaying stays
 * true.
 */
namespace ArrowDuel.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    [Fact]
    public void ManyChangesOfClipOpenOneStreamWhichStandsStillInAPause()
    {
        var source = SceneObject.Create("Music").Add<AudioSource>();
        for (var i = 1; i <= 20; i++)
        {
            source.Clip = new AudioClip($"{i}", "", Length: 2);
            Assert.False(source.IsPlaying);
            source.Play();
        }
        Host.Run(1);
        using (Host.Application.Cover())
            Host.Run(5);
        Assert.Equal("20", Assert.Single(Host.Audio.Streams).Clip.Name);
        // One of the clip's two seconds ran before the cover and the five covered seconds don't
        // count, so 2 - 1 = 1 second is left.
        Assert.Equal(1, Host.RunUntil(() => !source.IsPlaying), 0.05);
    }

    [Fact]
    public void ASongPlaysForTheLengthOfItsFile()
    {
        var song = Assets.Clip("songs/chrome_sunset");
        using (var reader = new NVorbis.VorbisReader(song.FilePath))
            Assert.Equal(reader.TotalTime.TotalSeconds, song.Length, 0.001);

        var source = SceneObject.Create("Music").Add<AudioSource>();
        source.Clip = song;
        source.Play();
        Assert.Equal(song.Length, Host.RunUntil(() => !source.IsPlaying), HeadlessHost.FrameLength);
    }
}
