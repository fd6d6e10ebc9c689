using CsvHelper;

namespace MyTools.Data;

/// <summary>A singleton filled from a comma-separated text resource whose first record is its header.</summary>
public abstract class TableDataBase<TMe> : Singleton<TMe> where TMe : TableDataBase<TMe>, new()
{
    protected TableDataBase()
    {
        if (NamedResources.Load<TextResource>(Path)?.Text is not { } text)
            return;

        using var table = CsvReader.FromText(text, new CsvReaderOptions { Separator = ',' });
        List<string> fields = [.. table.Headers];
        var columns = fields.Count;
        ReadHeaders(fields);
        while (table.Read())
        {
            fields.Clear();
            for (var column = 0; column < columns; column++)
                fields.Add(column < table.FieldCount ? table.GetString(column) : "");
            ReadRow(fields);
        }
    }

    protected abstract string Path { get; }

    protected abstract void ReadHeaders(List<string> fields);

    /// <summary>Takes one row, as wide as the header. The list is reused for the next.</summary>
    protected abstract void ReadRow(List<string> fields);
}
