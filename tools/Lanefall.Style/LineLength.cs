using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Lanefall.Style;

/// <summary>
/// Reports every line of a source file that is longer than the <c>max_line_length</c> that .editorconfig sets for it. A
/// file without that setting, or with "off", is not checked. Tabs count as one character, as editors count columns here.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LineLength : DiagnosticAnalyzer
{
    public const string Id = "LF0001";

    private static readonly DiagnosticDescriptor TooLong = new(
        Id,
        "Line too long",
        "This line has {0} characters; the limit is {1}",
        "Style",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "Lines are kept within the max_line_length of .editorconfig, so that code reads without scrolling.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [TooLong];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSyntaxTreeAction(Check);
    }

    private static void Check(SyntaxTreeAnalysisContext context)
    {
        AnalyzerConfigOptions options = context.Options.AnalyzerConfigOptionsProvider.GetOptions(context.Tree);
        if (!options.TryGetValue("max_line_length", out string? setting) || !int.TryParse(setting, out int limit) || limit <= 0)
            return;

        SourceText text = context.Tree.GetText(context.CancellationToken);
        foreach (TextLine line in text.Lines)
        {
            int length = line.End - line.Start;
            if (length > limit)
            {
                var tail = TextSpan.FromBounds(line.Start + limit, line.End);
                context.ReportDiagnostic(Diagnostic.Create(TooLong, context.Tree.GetLocation(tail), length, limit));
            }
        }
    }
}
