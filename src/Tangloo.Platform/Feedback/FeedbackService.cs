/*
 * Answers feedback reports posted to one fixed path by checking that the body is a JSON object and
 * appending it to a file as a single line. Bad input gets a code 1 reply, while a file failure is
 * logged and gives null, which drops the connection.
 */
using System.Text.Json.Nodes;

namespace Tangloo.Platform;

/// <summary>The studio's feedback service: every report is kept as it came, one JSON text a line.</summary>
public sealed class FeedbackService(string? path = null) : IStandInService
{
    public const string ReportPath = "/dovran_rank/feedback/reportDate";

    private readonly string _path = path ?? DataFiles.PathOf("feedback.jsonl");

    public bool Serves(string path) => path == ReportPath;

    public string? Answer(string path, string body)
    {
        try
        {
            // Valid JSON of another kind, such as an array or a bare null, is refused as well.
            if (JsonNode.Parse(body) is not JsonObject)
                return """{"code":1,"msg":"bad request"}""";
        }
        catch (System.Text.Json.JsonException)
        {
            return """{"code":1,"msg":"bad request"}""";
        }

        try
        {
            // The path is made full first, because a bare file name has no folder part to create.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
            // JSON strings cannot hold raw line breaks, so those found here lie between tokens,
            // and a space in their place keeps the meaning and the one-line form.
            File.AppendAllText(_path, body.ReplaceLineEndings(" ") + "\n");
            return """{"code":0,"msg":"ok"}""";
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"The feedback stand-in cannot write: {error.Message}");
            return null;
        }
    }
}
