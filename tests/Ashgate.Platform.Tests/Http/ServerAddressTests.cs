/*
 * Pins down which server addresses are accepted, how they are completed, and that each maps to a
 * separate folder directly under "profiles".
 */
using Ashgate.Platform.Http;

namespace Ashgate.Platform.Tests.Http;

public sealed class ServerAddressTests
{
    [Theory]
    [InlineData("example.org", "https://example.org/")]
    [InlineData("example.org:5000", "https://example.org:5000/")]
    [InlineData("[::1]:5000", "https://[::1]:5000/")]
    [InlineData("http://localhost:5000/", "http://localhost:5000/")]
    public void A_host_without_a_scheme_means_https(string text, string address) =>
        Assert.Equal(address, ServerAddress.Parse(text).AbsoluteUri);

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc")]
    [InlineData("ada:secret@example.org")]
    [InlineData("example.org/game")]
    public void Anything_else_is_refused(string text) => Assert.Throws<FormatException>(() => ServerAddress.Parse(text));

    [Fact]
    public void Each_server_has_a_profile_of_its_own()
    {
        static string Folder(string text) => ServerAddress.ProfileFolder("data", ServerAddress.Parse(text));
        // Near misses: they differ only in port, scheme or one punctuation mark, which a careless
        // conversion to a folder name would merge.
        string[] servers = ["local", "localhost", "localhost:1", "http://localhost:1", "[::1]", "a-b", "a_b"];
        // A null address, meaning no server, needs a folder distinct from these too, even from
        // that of a host called "local".
        var folders = servers.Select(Folder).Append(ServerAddress.ProfileFolder("data", null)).ToList();

        Assert.Distinct(folders);
        Assert.All(folders, folder => Assert.Equal(Path.Combine("data", "profiles"), Path.GetDirectoryName(folder)));
        // Letter case and the default https port do not make another server.
        Assert.Equal(Folder("example.org"), Folder("https://EXAMPLE.org:443/"));
    }
}
