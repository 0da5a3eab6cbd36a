namespace Tangloo.Game.DevTools;

/// <summary>Turns a table of comma-separated text into a JSON list of rows keyed by the first line.</summary>
public static class CsvToJson
{
    /// <summary>A row shorter than the header gives empty cells, and a repeated key keeps its last cell.</summary>
    public static string ConvertToJsonObject(string csv)
    {
        string[] lines = csv.Split('\n');
        string[] keys = lines[0].Split(',');
        var rows = new List<Dictionary<string, string>>();
        foreach (string line in lines.Skip(1))
        {
            string[] cells = line.Split(',');
            var row = new Dictionary<string, string>(StringComparer.Ordinal);
            for (int i = 0; i < keys.Length; i++)
                row[keys[i]] = i < cells.Length ? cells[i] : "";
            rows.Add(row);
        }

        return Json.Write(rows, indented: true);
    }
}
