/*
 * Sends RequestBase calls to a LoopbackServer and checks both ends: what the server received, and
 * what the request object and its callbacks report. Send returns a task that needs frames to
 * finish, so each test passes it to Await, which keeps the host running until then. Failures are
 * looked for in the error log, as they do not come out of Send as exceptions.
 */
using QELM.Lib;

namespace ArrowDuel.Sdk.Tests.Lib;

public sealed class RequestTests : SdkTest
{
    [Fact]
    public void A_get_sends_json_headers_and_hands_the_answer_and_its_token_to_the_done_callback()
    {
        // The header's value is expected back as access_token.
        using var server = new LoopbackServer(200, """{"best":12}""", ("x-access-token", "t0k3n"));
        RequestBase? done = null;

        var request = new RequestBase(server.Address).setHeader("X-Player", "7");
        // If the fail callback ran instead, done would stay null and the next assertion would
        // fail.
        Await(request.Send(answer => done = answer, _ => Assert.Fail("It failed.")));

        Assert.Same(request, done);
        Assert.Equal(
            (200L, """{"best":12}""", "t0k3n"), (request.responseCode, request.response, request.access_token));
        Assert.True(request.isDone);
        Assert.Equal(1, request.progress);
        var sent = Assert.Single(server.Received);
        Assert.StartsWith("GET /api/scores HTTP/1.1", sent);
        Assert.Contains("X-Player: 7", sent);
        Assert.Contains("Accept: application/json", sent);
    }

    [Fact]
    public void A_post_sends_its_body_as_json_and_an_empty_body_sends_the_method_alone()
    {
        using var server = new LoopbackServer(200, "{}");

        // Both callbacks may be null. Each request is awaited before the next is sent, so the POST
        // is entry 0 and the DELETE entry 1.
        Await(new RequestBase(server.Address, """{"score":5}""", RequestBase.RequestType.POST).Send(null, null));
        Await(new RequestBase(server.Address, "", RequestBase.RequestType.DELETE).Send(null, null));

        Assert.StartsWith("POST /api/scores", server.Received[0]);
        Assert.Contains("Content-Type: application/json", server.Received[0]);
        Assert.EndsWith("\r\n\r\n{\"score\":5}", server.Received[0]);
        Assert.StartsWith("DELETE /api/scores", server.Received[1]);
        // The request ends at the blank line, so no body followed the head.
        Assert.EndsWith("\r\n\r\n", server.Received[1]);
        Assert.DoesNotContain("Content-Length: 5", server.Received[1]);
    }

    [Fact]
    public void A_404_is_a_protocol_error_that_goes_to_the_fail_callback()
    {
        using var server = new LoopbackServer(404, "no such player");
        RequestBase? failed = null;

        // With only an address given, the request is a GET.
        var request = new RequestBase(server.Address);
        Await(request.Send(_ => Assert.Fail("It succeeded."), answer => failed = answer));

        Assert.Same(request, failed);
        Assert.Equal(404, request.responseCode);
        // The whole message is compared, with its spaces and line breaks; the last part is the
        // server's status line.
        Assert.Contains(
            $"send request--> {server.Address}---- FAIL!!! \n ProtocolError\n HTTP/1.1 404 Not Found", Errors);
    }

    [Fact]
    public void A_refused_connection_and_a_failing_callback_are_logged()
    {
        int port;
        // Opened and closed again just to learn a port on which nothing listens any more. The
        // address is read inside the using, while the listener is still bound.
        using (var closed = new LoopbackServer(200, ""))
            port = new Uri(closed.Address).Port;

        var request = new RequestBase($"http://127.0.0.1:{port}/");
        // The exception thrown by the callback is caught and its message logged as a second error,
        // after the connection's own. The task still completes, or Await would not return.
        Await(request.Send(null, _ => throw new InvalidOperationException("game fault")));

        Assert.Contains(Errors, line => line.Contains("---- FAIL!!! \n ConnectionError"));
        Assert.Contains(Errors, line => line.EndsWith("---- invoke fail error: \n game fault"));
    }

    /// <summary>Runs frames until the task is done; the request's own waits are frames.</summary>
    private void Await(Task<RequestBase> task) => Host.AwaitOutside(() => task.IsCompleted);
}
