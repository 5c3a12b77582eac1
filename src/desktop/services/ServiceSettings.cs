using System.Text.Json;
using System.Text.Json.Serialization;

namespace Breakwater.Desktop;

/// <summary>How the local stand-ins for outside services behave. Whatever a services file leaves out keeps its default.</summary>
public sealed record ServiceSettings
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public Device Device { get; init; } = new();

    /// <summary>With no file, the defaults.</summary>
    public static ServiceSettings Load(string? path)
    {
        try
        {
            return path is null ? new() : JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Format) ?? new();
        }
        catch (JsonException error)
        {
            throw new LaunchException($"The services file {path} has a bad entry at {error.Path}, line {error.LineNumber + 1}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot read the services file {path}: {error.Message}");
        }
    }
}
