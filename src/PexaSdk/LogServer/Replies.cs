/*
 * Carries the log server's replies as plain mutable data: a shared status and message, which one
 * subclass extends with session fields and the other with a payload of type T.
 */
namespace Pexa;

public class Response
{
    public int status;
    public string? message;

    public Response()
    {
    }

    public Response(int status, string? message) => (this.status, this.message) = (status, message);
}

public sealed class SessionStartResponse : Response
{
    public const int STATUS_OK = 0;
    public const int STATUS_REDIRECT = 1;
    public const int STATUS_DISABLE_LOG = 2;

    public string? sessionId;
    public string? baseUrl;
}

public sealed class GetPropertiesResponse<T> : Response
{
    public T? clientData;
}
