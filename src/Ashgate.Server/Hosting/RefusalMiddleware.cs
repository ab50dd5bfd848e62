/*
 * Wraps the rest of the pipeline and turns its failures into one JSON shape. Refusals and
 * malformed requests arrive as exceptions; other layers only leave an error status behind.
 */
using Ashgate.Protocol;
using Ashgate.Protocol.Accounts;
using Microsoft.AspNetCore.WebUtilities;

namespace Ashgate.Server.Hosting;

/// <summary>Gives every refused request an <see cref="ErrorReply"/>, whichever layer refused it.</summary>
internal sealed class RefusalMiddleware(RequestDelegate next)
{
    public async Task InvokeAsync(HttpContext context)
    {
        var response = context.Response;
        try
        {
            await next(context);
            // Once a response has started, its status and body are left as they are. A bare 429,
            // as from the rate limiter, also gets the code that clients can test for.
            if (response is { HasStarted: false, StatusCode: >= StatusCodes.Status400BadRequest and var status })
            {
                AccountError? code = status == StatusCodes.Status429TooManyRequests ? AccountError.TooManyRequests : null;
                await Refuse(response, status, new ErrorReply(ReasonPhrases.GetReasonPhrase(status), code));
            }
        }
        catch (Refusal refusal)
        {
            await Refuse(response, refusal.Status, new ErrorReply(refusal.Message, refusal.Code));
        }
        catch (BadHttpRequestException malformed)
        {
            await Refuse(response, malformed.StatusCode, new ErrorReply(malformed.Message));
        }
    }

    private static Task Refuse(HttpResponse response, int status, ErrorReply reply)
    {
        // The status goes first, because writing the body sends the headers.
        response.StatusCode = status;
        return response.WriteAsJsonAsync(reply, HttpJson.Options);
    }
}
