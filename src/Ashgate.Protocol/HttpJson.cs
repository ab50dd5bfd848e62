using System.Text.Json;

namespace Ashgate.Protocol;

/// <summary>The JSON form and the size limits of HTTP messages.</summary>
public static class HttpJson
{
    public const int MaxRequestBytes = 1024 * 1024;
    public const int MaxReplyBytes = 8 * 1024 * 1024;
    public const int MaxDepth = 32;

    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        MaxDepth = MaxDepth,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
}
