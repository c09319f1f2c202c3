/*
 * Checks the frame encoder and decoder byte by byte, by round trips, and against broken or hostile
 * input. Tests of good frames pass chunks through a fresh decoder and compare the payloads. Tests
 * of bad frames push raw bytes over an in-memory link into a message channel and read the close
 * reason from the link. Limits on size, depth and value count are tested on both sides of the
 * boundary or by measuring allocation.
 */
using System.IO.Compression;
using CsCheck;

namespace Lavo.Protocol.Tests.Wire;

public sealed class FrameTests
{
    /// <summary>
    /// The two extremes switch compression on and off, so the random tests cover both forms.
    /// </summary>
    private static readonly Gen<int> CompressAbove = Gen.OneOf(0, int.MaxValue);

    /// <summary>
    /// Pairs a frame in hex with a part of the expected close reason. In "80 0008 120001 0001 61 04
    /// 00" the length of 8 is right, but the int under key "a" has one byte where four are needed.
    /// The last row nests 10,000 arrays of three bytes each, which gives the length 0x7530, or
    /// 30,000.
    /// </summary>
    public static TheoryData<string, string> BadFrames => new()
    {
        { "47 45 54 20", "does not start a frame" },
        { "c0 0003 120000", "Encrypted" },
        { "d1 0003 120000", "Encrypted" },
        { "88 00400001", "too large" },
        { "88 ffffffff", "too large" },
        { "80 0000", "truncated" },
        { "80 0008 120001 0001 61 04 00", "truncated" },
        { "80 000b 120001 0001 61 0a 7fffffff", "truncated" },
        { "80 000b 120001 0001 61 14 ffffffff", "truncated" },
        { "80 0009 120001 0001 61 0d ffff", "truncated" },
        { "80 0007 120001 0001 61 13", "unknown type 19" },
        { "80 0002 0101", "not an object" },
        { "80 0008 120001 0001 61 01 02", "2 for a bool" },
        { "80 000b 120001 0001 61 09 0002 01ff", "255 for a bool" },
        { "a0 0004 deadbeef", "cannot be inflated" },
        { "80 7530" + string.Concat(Enumerable.Repeat("110001", 10_000)), "nested too deeply" },
    };

    [Fact]
    public void The_keep_alive_is_the_documented_46_bytes()
    {
        var frame = FrameEncoder.Encode(Message.Extension("$CT", [], Message.NoRoom).ToPayload());

        // The length 0x2b is 43, and the flag byte and the two length bytes make it 46.
        Assert.Equal(
            Hex("80002b 120003 000163 0201 000161 03000d 000170 120003 000163 080003244354 000172 04ffffffff 000170 120000"),
            frame);
    }

    [Theory]
    [InlineData("01 01", true)]
    [InlineData("03 fffe", (short)-2)]
    [InlineData("05 0000000100000002", 0x1_0000_0002L)]
    [InlineData("06 3fc00000", 1.5f)]
    [InlineData("07 3ff8000000000000", 1.5)]
    [InlineData("08 0002 c59f", "ş")]
    [InlineData("14 00000001 78", "x")]
    [InlineData("0a 00000002 0102", new byte[] { 1, 2 })]
    [InlineData("0c 0002 00000001 00000100", new[] { 1, 256 })]
    public void Values_are_read_big_endian_after_their_type_byte(string value, object expected)
    {
        // Wraps the value in an object with the single key "v", whose byte is 0x76.
        var body = Hex("120001 0001 76" + value);

        // The high length byte is fixed at 0, so a body must stay below 256 bytes.
        var payload = Assert.Single(Decode([[0x80, 0, (byte)body.Length, .. body]]));

        Assert.Equal(expected, payload["v"].Raw);
    }

    [Fact]
    public void Frames_decode_alike_however_the_stream_is_split_or_joined() =>
        Gen.Select(Payloads.Any.Array[1, 4], CompressAbove, Gen.Int[1, 200]).Sample((payloads, compressAbove, chunkSize) =>
        {
            var stream = payloads.SelectMany(payload => FrameEncoder.Encode(payload, compressAbove));

            // Chunks of up to 200 bytes may hold several small frames or part of one; chunks of
            // one byte split even the header.
            AssertSame(payloads, Decode(stream.Chunk(chunkSize)));
            AssertSame(payloads, Decode(stream.Chunk(1)));
        }, iter: 500);

    [Theory]
    [InlineData(int.MaxValue, 0x88)]
    [InlineData(1024, 0xa0)]
    public void A_large_payload_takes_the_long_length_or_is_compressed(int compressAbove, byte flags)
    {
        // The letter takes two bytes in UTF-8, so text and picture come to about 150,000 bytes,
        // beyond the 65,535 a two-byte length can state. Compressed, the repetitive content fits
        // again, so 0xa0 lacks the 0x08 bit of the long length.
        var payload = new DataObject { ["text"] = new string('ş', 40_000), ["picture"] = new byte[70_000] };

        var frame = FrameEncoder.Encode(payload, compressAbove);

        Assert.Equal(flags, frame[0]);
        AssertSame([payload], Decode([frame]));
    }

    [Fact]
    public void Only_what_a_peer_can_read_back_is_written()
    {
        (string What, DataValue Value, bool Writable)[] cases =
        [
            ("an array of 32,767 elements", DataArray.Of(new int[short.MaxValue], _ => DataValue.Null), true),
            ("an array of 32,768 elements", DataArray.Of(new int[short.MaxValue + 1], _ => DataValue.Null), false),
            ("an int array of 32,768 elements", new int[short.MaxValue + 1], false),
            ("a text array of 32,768 elements", Enumerable.Repeat("", short.MaxValue + 1).ToArray(), false),
            ("an object of 32,768 entries", Entries(short.MaxValue + 1), false),
            ("text of 40,000 bytes", new string('x', 40_000), true),
            ("a text array with an element of 32,767 bytes", new[] { new string('x', short.MaxValue) }, true),
            ("a text array with an element of 32,768 bytes", new[] { new string('x', short.MaxValue + 1) }, false),
            ("a key of 255 bytes", new DataObject { [new string('x', 255)] = 1 }, true),
            ("a key of 256 bytes", new DataObject { [new string('ş', 128)] = 1 }, false),
            ("a byte array of 100,000 bytes", new byte[100_000], true),
        ];

        var written = cases.Select(each => (each.What, Writable: RoundTrips(new DataObject { ["v"] = each.Value })));

        Assert.Equal(cases.Select(each => (each.What, each.Writable)), written);

        // Only a protocol exception counts as a refusal; any other exception, or a payload that
        // comes back changed, fails the test.
        static bool RoundTrips(DataObject payload)
        {
            try
            {
                AssertSame([payload], Decode([FrameEncoder.Encode(payload)]));
                return true;
            }
            catch (ProtocolException)
            {
                return false;
            }
        }
    }

    /// <summary>
    /// The bits 0x01, 0x02, 0x04 and 0x10 change nothing. The last row also sets 0x08, so its
    /// length takes four bytes.
    /// </summary>
    [Theory]
    [InlineData("81 0003 120000")]
    [InlineData("90 0003 120000")]
    [InlineData("97 0003 120000")]
    [InlineData("9f 00000003 120000")]
    public void Flag_bits_of_no_known_meaning_are_ignored(string frame) =>
        Assert.Empty(Assert.Single(Decode([Hex(frame)])));

    [Fact]
    public void Nesting_of_a_few_hundred_levels_is_carried()
    {
        DataValue nested = 1;
        // Arrays and objects alternate, so both kinds count towards the depth.
        for (var level = 0; level < 300; level++)
            nested = level % 2 == 0 ? new DataArray { nested } : new DataObject { ["n"] = nested };
        var payload = new DataObject { ["v"] = nested };

        AssertSame([payload], Decode([FrameEncoder.Encode(payload)]));
    }

    [Fact]
    public void A_frame_is_bounded_as_sent_and_may_inflate_beyond_that_up_to_a_bound_of_its_own()
    {
        // One byte of picture over the limit as sent, but zeros compress well: the same payload
        // passes when compressed and is refused when not.
        var payload = new DataObject { ["picture"] = new byte[WireLimits.MaxPayloadSize + 1] };

        var compressed = FrameEncoder.Encode(payload, compressAbove: 0);

        Assert.InRange(compressed.Length, 0, WireLimits.MaxPayloadSize);
        AssertSame([payload], Decode([compressed]));
        Assert.Throws<ProtocolException>(() => FrameEncoder.Encode(payload));
    }

    /// <summary>
    /// Rows are enumerated when the test runs, which keeps the row of 60,000 hex digits out of test
    /// discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadFrames), DisableDiscoveryEnumeration = true)]
    public void A_bad_frame_closes_the_link_with_its_reason(string frame, string reason) =>
        Assert.Contains(reason, Receive(Hex(frame)).CloseReason);

    [Fact]
    public void A_small_frame_cannot_inflate_into_a_huge_one()
    {
        // Inflating this fully would take four times the limit, so staying within three times
        // shows that the decoder stops early.
        var zeros = Compressed(new byte[4 * WireLimits.MaxInflatedSize]);
        // Holds 3,600,000 nulls, few bytes on the wire but many values in memory, which only a
        // bound on the number of values catches.
        var nulls = FrameEncoder.Encode(
            new DataObject { ["a"] = DataArray.Of(new int[120], _ => DataArray.Of(new int[30_000], _ => DataValue.Null)) },
            compressAbove: 0);

        Assert.InRange(AllocatedBy(() => Assert.Contains("too large once inflated", Receive(zeros).CloseReason)), 0, 3 * WireLimits.MaxInflatedSize);
        Assert.InRange(AllocatedBy(() => Assert.Contains("too many values", Receive(nulls).CloseReason)), 0, 32 << 20);
    }

    [Fact]
    public void A_decoder_bounds_the_values_of_a_payload_counting_each_element_of_a_typed_array()
    {
        var decoder = new FrameDecoder(maxValues: 10);
        // The object, the array and its eight texts make exactly 10 values; the ninth text in the
        // next frame makes 11.
        decoder.Append(FrameEncoder.Encode(new DataObject { ["v"] = Enumerable.Repeat("", 8).ToArray() }));
        decoder.Append(FrameEncoder.Encode(new DataObject { ["v"] = Enumerable.Repeat("", 9).ToArray() }));

        Assert.True(decoder.TryRead(out _));
        Assert.Equal(10, decoder.ValuesRead);
        Assert.Contains("too many values", Assert.Throws<ProtocolException>(() => decoder.TryRead(out _)).Message);
    }

    [Fact]
    public void A_mutated_frame_never_throws_nor_allocates_much() =>
        Gen.Select(Payloads.Any, CompressAbove, Gen.Select(Gen.Int[0, 999], Gen.Byte).Array[1, 4], Gen.Int[0, 3])
            .Sample((parameters, compressAbove, mutations, cut) =>
            {
                var frame = FrameEncoder.Encode(Message.Extension("$X", parameters).ToPayload(), compressAbove);
                // Positions wrap around the frame length, so each mutation lands inside the frame,
                // header included.
                foreach (var (position, value) in mutations)
                    frame[position % frame.Length] = value;

                // Also cuts up to three bytes off the end. An exception escaping the channel fails
                // the sample, as does allocating more than 1 MiB.
                Assert.InRange(AllocatedBy(() => Receive(frame[..^cut])), 0, 1 << 20);
            }, iter: 20_000);

    [Fact]
    public void An_object_that_contains_itself_is_refused_instead_of_overflowing_the_stack()
    {
        var loop = new DataObject();
        loop["self"] = loop;

        // A stack overflow cannot be caught and would end the test process, so the encoder has to
        // give up with an exception first.
        Assert.Throws<ProtocolException>(() => FrameEncoder.Encode(loop));
    }

    /// <summary>
    /// Every key is different, since a repeated one would overwrite an entry and lower the count.
    /// </summary>
    private static DataObject Entries(int count)
    {
        var entries = new DataObject();
        for (var i = 0; i < count; i++)
            entries[$"k{i}"] = DataValue.Null;
        return entries;
    }

    private static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    /// <summary>
    /// Frames a body by hand with flags 0xa8, compressed with a four-byte length, so that it is not
    /// held to the encoder's own limits.
    /// </summary>
    private static byte[] Compressed(byte[] body)
    {
        using var output = new MemoryStream();
        // The inner block ends before the bytes are taken, because disposing the stream writes the
        // last of the compressed data.
        using (var zlib = new ZLibStream(output, CompressionLevel.SmallestSize))
            zlib.Write(body);
        var bytes = output.ToArray();
        return [0xa8, .. Hex($"{bytes.Length:x8}"), .. bytes];
    }

    /// <summary>
    /// Drains the decoder after each chunk, as one chunk may complete several frames or none.
    /// </summary>
    private static List<DataObject> Decode(IEnumerable<byte[]> chunks)
    {
        var decoder = new FrameDecoder();
        var payloads = new List<DataObject>();
        foreach (var chunk in chunks)
        {
            decoder.Append(chunk);
            while (decoder.TryRead(out var payload))
                payloads.Add(payload);
        }

        return payloads;
    }

    /// <summary>
    /// Receives once and returns the client's end of the link, where a bad frame leaves its close
    /// reason.
    /// </summary>
    private static ILink Receive(byte[] bytes)
    {
        var (client, server) = MemoryLink.CreatePair();
        server.Send(bytes);
        new MessageChannel(client).TryReceive(out _);
        return client;
    }

    /// <summary>
    /// Counts this thread only, so the action must do its work synchronously; samples running on
    /// other threads do not add to it.
    /// </summary>
    private static long AllocatedBy(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void AssertSame(IEnumerable<DataObject> expected, IEnumerable<DataObject> actual) =>
        Assert.Equal(expected.Select(payload => (DataValue)payload), actual.Select(payload => (DataValue)payload));
}
