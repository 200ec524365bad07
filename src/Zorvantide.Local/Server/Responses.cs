/*
 * Writes whole replies of known length. SendText encodes its text and passes it to Send; Refuse
 * sets the status first, because it can no longer change once the body has begun to go out.
 */
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Zorvantide.Local;

public static class Responses
{
    public static Task Send(this HttpResponse response, byte[] body, string contentType)
    {
        response.ContentType = contentType;
        response.ContentLength = body.Length;
        return response.Body.WriteAsync(body).AsTask();
    }

    public static Task SendText(this HttpResponse response, string text) =>
        response.Send(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8");

    public static Task Refuse(this HttpResponse response, HttpStatusCode status, string reason = "")
    {
        response.StatusCode = (int)status;
        return response.SendText(reason);
    }
}
