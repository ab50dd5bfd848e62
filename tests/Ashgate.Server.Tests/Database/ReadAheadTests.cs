using System.Net;
using Ashgate.Server.Tests.Support;

namespace Ashgate.Server.Tests.Database;

public sealed class ReadAheadTests : ServerTest
{
    [Fact]
    public async Task A_read_made_ahead_answers_the_next_read_of_its_node_unless_a_write_or_another_user_came_between()
    {
        await StartAsync();
        var ada = await SignUpAsync("ada");
        var (record, other) = (ada.Record, ada.Root["inventory"][ada.Id]);
        await record.SetValueAsync("before");
        await other.SetValueAsync("before");
        var elsewhere = Connect();
        await elsewhere.Accounts.SignInAsync("ada@example.org", TestPlayer.Password);

        _ = ada.Database.ReadAhead(record, other);
        Assert.True(await ada.Server.Requests.WaitUntilIdleAsync(TimeSpan.FromMinutes(1)));
        await elsewhere.Root[record.Path].SetValueAsync("after");
        await elsewhere.Root[other.Path].SetValueAsync("after");

        // Each answer made ahead is taken once; the next read asks again.
        Assert.Equal("before", (await record.ReadAsync()).Text);
        Assert.Equal("after", (await record.ReadAsync()).Text);

        // A write of this client's own, to whichever node, is seen rather than an answer from before it.
        _ = ada.Database.ReadAhead(record);
        Assert.True(await ada.Server.Requests.WaitUntilIdleAsync(TimeSpan.FromMinutes(1)));
        await ada.Root["tutorial"][ada.Id].SetValueAsync(1);
        await elsewhere.Root[record.Path].SetValueAsync("later");
        Assert.Equal(("later", "after"), ((await record.ReadAsync()).Text, (await other.ReadAsync()).Text));

        // Nor does a user who has signed in since get what was read for the one before: this node is ada's own.
        var tutorial = ada.Root["tutorial"][ada.Id];
        _ = ada.Database.ReadAhead(tutorial);
        Assert.True(await ada.Server.Requests.WaitUntilIdleAsync(TimeSpan.FromMinutes(1)));
        await ada.Accounts.SignUpAsync("bob@example.org", TestPlayer.Password);
        Assert.Equal(HttpStatusCode.Forbidden, (await RefusedAsync(tutorial.ReadAsync())).Status);
    }
}
