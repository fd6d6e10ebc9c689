using System.Globalization;
using CsvHelper;

namespace MyTools.Data;

/// <summary>A singleton filled from a comma-separated text resource whose first record is its header.</summary>
public abstract class TableDataBase<TMe> : Singleton<TMe> where TMe : TableDataBase<TMe>, new()
{
    protected TableDataBase()
    {
        if (NamedResources.Load<TextResource>(Path)?.Text is not { } text)
            return;

        using var table = new CsvParser(new StringReader(text), CultureInfo.InvariantCulture);
        if (!table.Read())
            return;

        int columns = table.Count;
        var fields = new List<string>(columns);
        ReadHeaders(Fill());
        while (table.Read())
            ReadRow(Fill());

        List<string> Fill()
        {
            fields.Clear();
            for (int column = 0; column < columns; column++)
                fields.Add(column < table.Count ? table[column] : "");
            return fields;
        }
    }

    protected abstract string Path { get; }

    protected abstract void ReadHeaders(List<string> fields);

    /// <summary>Takes one row, as wide as the header. The list is reused for the next.</summary>
    protected abstract void ReadRow(List<string> fields);
}
