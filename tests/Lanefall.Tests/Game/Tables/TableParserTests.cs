/*
 * Pins down how table text becomes objects: a title line, a line of column names, then one record
 * per line with cells parted by tabs. The names are matched to the fields of Row, and the type of
 * a field decides how its cell is converted. Texts that do not fit, oddly shaped tables and lists
 * inside a cell are covered as well.
 */
namespace Lanefall.Tests.Tables;

public class TableParserTests
{
    public sealed class Row
    {
        public int Whole;
        public byte Small;
        public float Real;
        public string? Text;
        public LOCKTYPE Lock;
        public bool Unsupported;
    }

    /// <summary>
    /// Numbers may carry spaces, thousands separators and a zero fraction, and an enum is read by
    /// name or number. Text keeps its spaces; enclosing quotes are removed and doubled ones halved
    /// only if the cell is also closed by a quote.
    /// </summary>
    [Theory]
    [InlineData("Whole", " -3 ", -3)]
    [InlineData("Whole", "12.0", 12)]
    [InlineData("Whole", "1,200", 1200)]
    [InlineData("Small", "255", (byte)255)]
    [InlineData("Real", "1,234.5e1", 12345f)]
    [InlineData("Lock", " Ad ", LOCKTYPE.Ad)]
    [InlineData("Lock", "3", LOCKTYPE.AdDiamond)]
    [InlineData("Text", " x ", " x ")]
    [InlineData("Text", "\"say \"\"hi\"\" twice\"", "say \"hi\" twice")]
    [InlineData("Text", "\"\"", "\"")]
    [InlineData("Text", "\"ab", "\"ab")]
    public void ACellIsConvertedByItsFieldsType(string column, string cell, object expected) => Assert.Equal(
        expected, typeof(Row).GetField(column)!.GetValue(TableParser.ParseValue<Row>($"title\n{column}\n{cell}")![0]));

    [Theory]
    [InlineData("Whole", "12.5", "Int32")]
    [InlineData("Whole", "2147483648", "Int32")]
    [InlineData("Whole", "NaN", "Int32")]
    [InlineData("Small", "256", "Byte")]
    [InlineData("Lock", "ad", "LOCKTYPE")]
    [InlineData("Unsupported", "true", "Boolean")]
    public void ACellThatDoesNotFitNamesItsPlace(string column, string cell, string type)
    {
        // Record "a" lacks its second cell, which is no error; only the cell in record "b" is
        // reported. The column is counted from one.
        string table = $"title\nText\t{column}\n\na\nb\t{cell}";
        FormatException error = Assert.Throws<FormatException>(() => TableParser.ParseValue<Row>(table));
        Assert.Equal($"ParseError: Row=4 Column=2 Name={column} Want={type} Get={cell}", error.Message);
    }

    [Fact]
    public void EmptyNamesMakeNoColumnButEmptyCellsDo()
    {
        // The unnamed column is left out, so the cells line up with Whole, Text, whole and Whole.
        // In the second record the later Whole replaces 6 with 7, "whole" matches no field and
        // "extra" has no column. An empty or absent cell leaves the field as it was.
        Row[] rows = TableParser.ParseValue<Row>("title\r\n\r\nWhole\t\tText\twhole\tWhole\r5\t\tX\n6\tY\t?\t7\textra\n8")!;
        Assert.Equal([(5, null), (7, "Y"), (8, null)], rows.Select(row => (row.Whole, row.Text)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("title\nWhole\n\n")]
    public void ATextWithoutRecordsIsNoTable(string text) => Assert.Null(TableParser.ParseValue<Row>(text));

    [Fact]
    public void AListPartThatIsNoNumberReadsAsZero() => Assert.Equal([3, 0, 0, 5], TableUtil.IntArray("3|x||5"));
}
