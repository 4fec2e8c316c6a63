using OggVorbisEncoder;

namespace ArrowDuel.Bake.Audio;

/// <summary>Encodes sound as Ogg Vorbis that decodes to exactly the samples' length and timing.</summary>
internal static class OggWriter
{
    private const int Chunk = 1024;

    /// <summary>The encoder swallows this many samples at the start of a stream, so it is fed silence first.</summary>
    private const int LeadIn = 1024;

    /// <param name="quality">From 0 to 1.</param>
    public static void Write(Stereo sound, float quality, Stream output)
    {
        var info = VorbisInfo.InitVariableBitRate(2, Stereo.Rate, quality);
        var ogg = new OggStream(serialNumber: 1);
        ogg.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        ogg.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        ogg.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(ogg, output, flush: true);

        var encoder = ProcessingState.Create(info);
        encoder.WriteData(new Stereo(LeadIn).Channels, LeadIn);
        var channels = sound.Channels;
        for (var at = 0; at < sound.Length; at += Chunk)
        {
            encoder.WriteData(channels, Math.Min(Chunk, sound.Length - at), at);
            Drain(encoder, ogg, output);
        }
        encoder.WriteEndOfStream();
        Drain(encoder, ogg, output);
        WritePages(ogg, output, flush: true);
    }

    private static void Drain(ProcessingState encoder, OggStream ogg, Stream output)
    {
        while (!ogg.Finished && encoder.PacketOut(out var packet))
        {
            ogg.PacketIn(packet);
            WritePages(ogg, output, flush: false);
        }
    }

    private static void WritePages(OggStream ogg, Stream output, bool flush)
    {
        while (ogg.PageOut(out var page, flush))
        {
            output.Write(page.Header);
            output.Write(page.Body);
        }
    }
}
