#:project ../../src/Framework/Framework.csproj
#:property TreatWarningsAsErrors=true

// Builds the right-to-left table the game ships from the Unicode Character Database's UnicodeData.txt. Only the
// right-to-left code points are kept: any other one counts as undefined, which reorders the same.
//   dotnet run tools/UnicodeTable/Generate.cs [UnicodeData.txt] [output]
using PlumoTools.Localization;

var source = args.Length > 0 ? args[0] : "/usr/share/unicode/UnicodeData.txt";
var output = args.Length > 1 ? args[1] : "src/Content/Texts/UnicodeTable.bytes";

var records = File.ReadLines(source)
    .Where(line => line.Length > 0)
    .Select(UnicodeTableRecord.Parse)
    .Where(record => record.BidirectionalCategory is BidirectionalCategory.RightToLeft
        or BidirectionalCategory.RightToLeftArabic)
    .ToList();

using (var writer = new BinaryWriter(File.Create(output)))
{
    writer.Write(UnicodeTable.SupportedVersion);
    writer.Write(records.Count);
    foreach (var record in records)
    {
        record.Write(writer);
    }
}

Console.WriteLine($"{records.Count} right-to-left code points written to {output}");
