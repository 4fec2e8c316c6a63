using OggVorbisEncoder;

namespace ArrowDuel.Bake.Audio;

/// <summary>Encodes sound as Ogg Vorbis that decodes to exactly the samples' length and timing.</summary>
internal static class OggWriter
{
    private const int Chunk = 1024;

    /// <summary>The encoder swallows this many samples at the start of a stream, so it is fed silence first.</summary>
    private const int LeadIn = 1024;

    /// <summary>How much of a loop's start follows its end, for the encoder's last blocks.</summary>
    private const int RunOn = 4096;

    /// <param name="quality">From 0 to 1.</param>
    /// <param name="loops">
    /// Whether it plays round without a seam. The encoder then hears its end before its start and its start after
    /// its end, so that neither edge clicks, and the stream is cut to length where it stops.
    /// </param>
    public static void Write(Stereo sound, float quality, Stream output, bool loops = false)
    {
        var info = VorbisInfo.InitVariableBitRate(2, Stereo.Rate, quality);
        var ogg = new OggStream(serialNumber: 1);
        ogg.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        ogg.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        ogg.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(ogg, output, flush: true);

        var encoder = ProcessingState.Create(info);
        var (before, after) = loops && sound.Length >= RunOn
            ? (sound.Slice(^LeadIn..), sound.Slice(..RunOn))
            : (new Stereo(LeadIn), new Stereo(0));
        int? end = loops ? sound.Length : null;
        encoder.WriteData(before.Channels, LeadIn);
        foreach (var part in (Stereo[])[sound, after])
        {
            var channels = part.Channels;
            for (var at = 0; at < part.Length; at += Chunk)
            {
                encoder.WriteData(channels, Math.Min(Chunk, part.Length - at), at);
                Drain(encoder, ogg, output, end);
            }
        }
        encoder.WriteEndOfStream();
        Drain(encoder, ogg, output, end);
        WritePages(ogg, output, flush: true);
    }

    /// <summary>With an end, the packet that reaches it closes the stream there, and those after it go.</summary>
    private static void Drain(ProcessingState encoder, OggStream ogg, Stream output, int? end)
    {
        while (!ogg.Finished && encoder.PacketOut(out var packet))
        {
            if (packet.GranulePosition >= end)
                packet = new OggPacket(packet.PacketData, true, end.Value, packet.PacketNumber);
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
