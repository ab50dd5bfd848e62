using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Ashgate.Engine.Graphics;

public sealed partial class RecordingCache
{
    /// <summary>
    /// One drawing file's recordings: a header that bears the stamp of the file's version, then records, each of its fields
    /// (a mark, the lengths of its key and bytes, the ink), a checksum, the part's key and the recording's bytes. A pack
    /// whose stamp differs is started afresh; a record cut short ends it, and one that fails its checksum is left unread.
    /// </summary>
    private sealed class Pack : IDisposable
    {
        private const ulong Magic = 0x3130_4B43_4150_4741; // "AGPACK01"
        private const uint Mark = 0x44524352; // "RCRD"
        private const int StampLength = 32;
        private const int HeaderLength = sizeof(ulong) + StampLength;
        private const int FieldsLength = 3 * sizeof(uint) + 4 * sizeof(float);
        private const int SumLength = 16;
        private const int HeadLength = FieldsLength + SumLength;
        private const int LongestKey = 256;

        private readonly string path;
        private readonly Dictionary<string, Entry> entries = [];

        /// <summary>Null for a pack that is still to be made, which the first record makes.</summary>
        private SafeFileHandle? handle;

        /// <summary>Where the next record goes; only the writer moves it.</summary>
        private long end;
        private bool isTrimmed;

        private Pack(string path, SafeFileHandle? handle, byte[] stamp, bool canWrite)
        {
            (this.path, this.handle, Stamp, CanWrite) = (path, handle, stamp, canWrite);
            if (handle is null)
                return;

            long length = RandomAccess.GetLength(handle);
            Span<byte> header = stackalloc byte[HeaderLength];
            bool isThisVersion = ReadFully(header, 0)
                && BinaryPrimitives.ReadUInt64LittleEndian(header) == Magic
                && header[sizeof(ulong)..].SequenceEqual(stamp);
            end = isThisVersion ? Scan(length) : 0;
        }

        public byte[] Stamp { get; }

        public bool CanWrite { get; }

        /// <returns>Null for a pack that does not exist and may not be made.</returns>
        /// <exception cref="IOException">The file cannot be opened so, or is held by another process.</exception>
        public static Pack? Open(string path, byte[] stamp, bool writable)
        {
            if (!File.Exists(path))
                return writable ? new Pack(path, null, stamp, canWrite: true) : null;

            var handle = writable ? OpenToWrite(path) : File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            try
            {
                return new Pack(path, handle, stamp, writable);
            }
            catch
            {
                handle.Dispose();
                throw;
            }
        }

        /// <summary>The recording of a part, read straight into native memory; null for one missing or damaged.</summary>
        public SKData? TryRead(string key, out SKRect ink)
        {
            Entry entry;
            lock (entries)
            {
                if (!entries.TryGetValue(key, out entry))
                {
                    ink = default;
                    return null;
                }
            }

            ink = entry.Ink;
            var data = SKData.Create(entry.DataLength);
            try
            {
                Span<byte> head = stackalloc byte[HeadLength + LongestKey];
                head = head[..(HeadLength + entry.KeyLength)];
                long at = entry.Offset + head.Length;
                if (ReadFully(head, entry.Offset) && ReadFully(data.Span, at) && IsWhole(head, data.Span))
                    return data;
            }
            catch (Exception exception) when (exception is IOException or ObjectDisposedException)
            {
            }

            data.Dispose();
            lock (entries)
            {
                if (entries.TryGetValue(key, out var now) && now.Offset == entry.Offset)
                    entries.Remove(key);
            }

            return null;
        }

        /// <summary>Adds a record at the end. Only one thread may append.</summary>
        /// <exception cref="IOException">The disk is full, or the file cannot be written.</exception>
        public void Append(string key, SKData recording, SKRect ink)
        {
            if (!CanWrite)
                return;
            if (!isTrimmed)
            {
                // What a run cut short, or an older version of the file, goes before anything is added.
                handle ??= OpenToWrite(path);
                StartWriting(handle);
                isTrimmed = true;
            }

            int keyLength = Encoding.UTF8.GetByteCount(key);
            var data = recording.AsSpan();
            if (keyLength > LongestKey || data.Length == 0)
                return;

            Span<byte> head = stackalloc byte[HeadLength + keyLength];
            BinaryPrimitives.WriteUInt32LittleEndian(head, Mark);
            BinaryPrimitives.WriteInt32LittleEndian(head[4..], keyLength);
            BinaryPrimitives.WriteInt32LittleEndian(head[8..], data.Length);
            BinaryPrimitives.WriteSingleLittleEndian(head[12..], ink.Left);
            BinaryPrimitives.WriteSingleLittleEndian(head[16..], ink.Top);
            BinaryPrimitives.WriteSingleLittleEndian(head[20..], ink.Right);
            BinaryPrimitives.WriteSingleLittleEndian(head[24..], ink.Bottom);
            Encoding.UTF8.GetBytes(key, head[HeadLength..]);
            SumOf(head, data, head[FieldsLength..HeadLength]);

            long start = end;
            try
            {
                RandomAccess.Write(handle!, head, start);
                RandomAccess.Write(handle!, data, start + head.Length);
            }
            catch (IOException)
            {
                TryCutAt(start);
                throw;
            }

            end = start + head.Length + data.Length;
            lock (entries)
                entries[key] = new Entry(start, keyLength, data.Length, ink);
        }

        public void Dispose() => handle?.Dispose();

        /// <summary>The checksum of a record: of its fields, its key and a hash of its bytes.</summary>
        private static void SumOf(ReadOnlySpan<byte> head, ReadOnlySpan<byte> data, Span<byte> sum)
        {
            int keyLength = head.Length - HeadLength;
            Span<byte> summed = stackalloc byte[FieldsLength + LongestKey + SHA256.HashSizeInBytes];
            head[..FieldsLength].CopyTo(summed);
            head[HeadLength..].CopyTo(summed[FieldsLength..]);
            int hashAt = FieldsLength + keyLength;
            SHA256.HashData(data, summed[hashAt..(hashAt + SHA256.HashSizeInBytes)]);
            Span<byte> whole = stackalloc byte[SHA256.HashSizeInBytes];
            SHA256.HashData(summed[..(hashAt + SHA256.HashSizeInBytes)], whole);
            whole[..SumLength].CopyTo(sum);
        }

        private static bool IsWhole(ReadOnlySpan<byte> head, ReadOnlySpan<byte> data)
        {
            Span<byte> sum = stackalloc byte[SumLength];
            SumOf(head, data, sum);
            return sum.SequenceEqual(head[FieldsLength..HeadLength]);
        }

        /// <summary>Indexes the records from the header on, up to the first that is cut short or makes no sense.</summary>
        /// <returns>Where that one starts.</returns>
        private long Scan(long length)
        {
            long at = HeaderLength;
            Span<byte> head = stackalloc byte[HeadLength + LongestKey];
            while (at + HeadLength <= length)
            {
                int read = RandomAccess.Read(handle!, head, at);
                if (read < HeadLength || BinaryPrimitives.ReadUInt32LittleEndian(head) != Mark)
                    break;
                int keyLength = BinaryPrimitives.ReadInt32LittleEndian(head[4..]);
                int dataLength = BinaryPrimitives.ReadInt32LittleEndian(head[8..]);
                if (keyLength is < 0 or > LongestKey || dataLength <= 0 || read < HeadLength + keyLength
                    || at + HeadLength + keyLength + (long)dataLength > length)
                {
                    break;
                }

                var ink = new SKRect(
                    BinaryPrimitives.ReadSingleLittleEndian(head[12..]),
                    BinaryPrimitives.ReadSingleLittleEndian(head[16..]),
                    BinaryPrimitives.ReadSingleLittleEndian(head[20..]),
                    BinaryPrimitives.ReadSingleLittleEndian(head[24..]));
                string key = Encoding.UTF8.GetString(head.Slice(HeadLength, keyLength));
                entries[key] = new Entry(at, keyLength, dataLength, ink);
                at += HeadLength + keyLength + dataLength;
            }

            return at;
        }

        /// <summary>Held alone: two games on one data folder cannot both append to it.</summary>
        private static SafeFileHandle OpenToWrite(string path) =>
            File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

        private void StartWriting(SafeFileHandle handle)
        {
            if (end > 0)
            {
                RandomAccess.SetLength(handle, end);
                return;
            }

            Span<byte> header = stackalloc byte[HeaderLength];
            BinaryPrimitives.WriteUInt64LittleEndian(header, Magic);
            Stamp.CopyTo(header[sizeof(ulong)..]);
            RandomAccess.SetLength(handle, 0);
            RandomAccess.Write(handle, header, 0);
            end = HeaderLength;
        }

        private void TryCutAt(long length)
        {
            try
            {
                RandomAccess.SetLength(handle!, length);
            }
            catch (IOException)
            {
                // What is left is cut short, and ends the pack when it is next opened.
            }
        }

        private bool ReadFully(Span<byte> into, long at)
        {
            while (into.Length > 0)
            {
                int read = RandomAccess.Read(handle!, into, at);
                if (read <= 0)
                    return false;
                into = into[read..];
                at += read;
            }

            return true;
        }

        private readonly record struct Entry(long Offset, int KeyLength, int DataLength, SKRect Ink);
    }
}
