/*
 * Compiles the given sources with Roslyn and works in two passes. Record first visits the
 * operations in all trees, notes which values go into which symbol and sets the translation calls
 * aside. FollowTranslation then walks back from the text argument of such a call, with Literals
 * and Origins calling each other until constants are reached. The second pass needs the first to
 * be complete, since a value may be put into a parameter by a tree that is read later.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Operations;

namespace Lavo.Game.Tests.Core;

/// <summary>
/// Finds the texts that reach the translation service. It follows each argument back to its literals: through choices,
/// variables, tables, projections and results, and through the parameters of whatever translates for its callers.
/// </summary>
internal sealed class SourceTextFinder
{
    /// <summary>
    /// Stands in for the global usings that the SDK adds at build time. Without them names such as
    /// List or Select would not bind, and the values passing through them would be lost.
    /// </summary>
    private const string ImplicitUsings = """
        global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq;
        global using System.Net.Http; global using System.Threading; global using System.Threading.Tasks;
        """;

    /// <summary>The values that are put into each variable, parameter, member or result.</summary>
    private readonly Dictionary<ISymbol, List<IOperation>> _values = new(SymbolEqualityComparer.Default);
    /// <summary>
    /// Stops endless walks through variables that feed each other. The element is part of the key
    /// because one tuple may have to be followed once for its first item and again for its second.
    /// </summary>
    private readonly HashSet<(IOperation, int?)> _followed = [];
    private readonly List<IInvocationOperation> _translations = [];
    /// <summary>
    /// Maps the catalogue key to the first place where the text was met.
    /// </summary>
    private readonly Dictionary<string, string> _found = [];

    /// <returns>Each text as the catalogue's key, with the file and line of its literal.</returns>
    public static Dictionary<string, string> Find(IEnumerable<(string Path, string Code)> files, IEnumerable<string> libraries)
    {
        // The compilation serves only to ask for symbols and operations; nothing is emitted.
        var compilation = CSharpCompilation.Create(
            "Sources",
            files.Append((Path: "", Code: ImplicitUsings)).Select(file => CSharpSyntaxTree.ParseText(file.Code, path: file.Path)),
            libraries.Select(path => MetadataReference.CreateFromFile(path)));

        var finder = new SourceTextFinder();
        foreach (var operation in compilation.SyntaxTrees.SelectMany(tree => Operations(compilation.GetSemanticModel(tree))))
            finder.Record(operation);
        // Must come after the loop, when _values is complete.
        finder._translations.ForEach(finder.FollowTranslation);
        return finder._found;
    }

    private static IEnumerable<IOperation> Operations(SemanticModel model)
    {
        var roots = new List<IOperation>();
        // The list is filled by the predicate as a side effect. Count forces the lazy walk to
        // happen; without it roots would stay empty.
        _ = model.SyntaxTree.GetRoot().DescendantNodes(IsAboveOperations).Count();
        return roots.SelectMany(root => root.DescendantsAndSelf());

        bool IsAboveOperations(SyntaxNode node)
        {
            if (model.GetOperation(node) is not { } root)
                return true;
            roots.Add(root);
            // Ends the descent at the topmost operation. What lies below is reached through
            // DescendantsAndSelf, and going on would record it twice.
            return false;
        }
    }

    private void Record(IOperation operation)
    {
        switch (operation)
        {
            // Has to stand before the general call, which would otherwise take the translation
            // calls too. The service is recognised by the name of its interface alone.
            case IInvocationOperation call when call.TargetMethod.ContainingType.Name == "ILocalizationService":
                _translations.Add(call);
                break;
            case IInvocationOperation call:
                PutIntoCallback(call);
                break;
            // Also covers parameters left out by the caller, since Roslyn supplies an argument
            // with the default value: Button("no") puts "default" into caption.
            case IArgumentOperation { Parameter: { } parameter } argument:
                Put(parameter, argument.Value);
                PutIntoRecordProperty(parameter, argument.Value);
                break;
            case IVariableDeclaratorOperation { Initializer: { } initializer } variable:
                Put(variable.Symbol, initializer.Value);
                break;
            case IFieldInitializerOperation initializer:
                Put(initializer.InitializedFields[0], initializer.Value);
                break;
            case IPropertyInitializerOperation initializer:
                Put(initializer.InitializedProperties[0], initializer.Value);
                break;
            case IAssignmentOperation assignment:
                Put(SymbolOf(assignment.Target), assignment.Value);
                break;
            case IForEachLoopOperation { Locals: [var item] } loop:
                // The loop variable gets the whole collection as its value; Origins later opens it
                // into its items.
                Put(item, loop.Collection);
                break;
            case IReturnOperation { ReturnedValue: { } value }:
                // The enclosing symbol may be a method, a lambda or a property's getter. For a
                // getter the property is used, because that is the symbol which readers of the
                // value refer to.
                var method = operation.SemanticModel!.GetEnclosingSymbol(value.Syntax.SpanStart) as IMethodSymbol;
                Put(method?.AssociatedSymbol ?? method, value);
                break;
        }
    }

    /// <summary>A call such as <c>Select</c> or <c>ConvertAll</c> hands its sequence's items to the function after it.</summary>
    private void PutIntoCallback(IInvocationOperation call)
    {
        // Static and extension calls have no instance, and the null is dropped below. What is left
        // must be exactly a sequence and a delegate, so calls with more operands are passed over.
        IOperation?[] operands = [call.Instance, .. call.Arguments.Select(argument => argument.Value)];
        if (operands.OfType<IOperation>().ToArray() is not [var items, IDelegateCreationOperation callback])
            return;

        // The callback is either a lambda or the name of a method, and the items go to its first
        // parameter.
        var method = (callback.Target as IAnonymousFunctionOperation)?.Symbol ?? SymbolOf(callback.Target) as IMethodSymbol;
        Put(method?.Parameters.FirstOrDefault(), items);
    }

    /// <summary>
    /// A positional record property has the name of its constructor parameter but is a symbol of
    /// its own. Storing the value under both lets new Tab("no", "record").Caption lead back to
    /// "record".
    /// </summary>
    private void PutIntoRecordProperty(IParameterSymbol parameter, IOperation value)
    {
        if (parameter.ContainingSymbol is IMethodSymbol { MethodKind: MethodKind.Constructor, ContainingType.IsRecord: true })
            Put(parameter.ContainingType.GetMembers(parameter.Name).FirstOrDefault(), value);
    }

    private void Put(ISymbol? symbol, IOperation value)
    {
        if (symbol is null)
            return;
        // The original definition is used here and in Origins, so that all constructed forms of a
        // generic member share one entry.
        _values.TryAdd(symbol.OriginalDefinition, []);
        _values[symbol.OriginalDefinition].Add(value);
    }

    private void FollowTranslation(IInvocationOperation call)
    {
        // Arguments are picked by parameter name, so their position in the call does not matter. A
        // context that is absent or not constant adds no prefix to the key.
        var context = call.Arguments.FirstOrDefault(argument => argument.Parameter?.Name == "context")?.Value.ConstantValue;
        var text = call.Arguments.FirstOrDefault(argument => argument.Parameter?.Name == "text");
        foreach (var literal in Literals(text?.Value, element: null))
        {
            var place = literal.Syntax.GetLocation().GetLineSpan();
            var key = (context is { Value: string name } ? name + '\u0004' : "") + literal.ConstantValue.Value;
            // Roslyn counts lines from 0, hence the + 1. TryAdd keeps the first place when a text
            // occurs again.
            _found.TryAdd(key, $"{Path.GetFileName(place.Path)}:{place.StartLinePosition.Line + 1}");
        }
    }

    /// <param name="element">Which element is meant when the value is a tuple.</param>
    private IEnumerable<IOperation> Literals(IOperation? value, int? element)
    {
        // A value already followed for the same element yields nothing more, which also ends
        // cycles.
        if (value is null || !_followed.Add((value, element)))
            return [];
        // Constants come folded, so "constant" + " in parts" is one text here. Those without a
        // letter, such as "×", need no translation and are dropped.
        if (value.ConstantValue is { HasValue: true, Value: var constant })
            return constant is string text && text.Any(char.IsLetter) ? [value] : [];

        // For row.Caption in a loop over Rows, Caption is element 1, so row is followed with 1
        // through the collection to the tuple, whose item 1 is "tuple". Elements are matched by
        // their underlying ItemN field, as the names given to them may differ between types. A
        // tuple reached with no element in mind yields nothing.
        return value switch
        {
            IFieldReferenceOperation { Field: { ContainingType.IsTupleType: true } field } reference =>
                Literals(reference.Instance, field.ContainingType.TupleElements.ToList().FindIndex(
                    item => item.CorrespondingTupleField!.Name == field.CorrespondingTupleField!.Name)),
            ITupleOperation tuple => element is { } index ? Literals(tuple.Elements.ElementAtOrDefault(index), null) : [],
            _ => Origins(value).SelectMany(origin => Literals(origin, element)),
        };
    }

    /// <summary>
    /// Goes one step back from a value to what it may have come from. All branches of a choice are
    /// returned, and for an indexed table all entries, because the condition or index is not
    /// evaluated: Reasons[code] leads to each text in Reasons. A value of unknown origin, such as
    /// fromServer, gives an empty list and ends the walk.
    /// </summary>
    private IEnumerable<IOperation> Origins(IOperation value) => value switch
    {
        IConversionOperation conversion => [conversion.Operand],
        IConditionalOperation choice => [choice.WhenTrue, choice.WhenFalse ?? choice.WhenTrue],
        ICoalesceOperation choice => [choice.Value, choice.WhenNull],
        ISwitchExpressionOperation choice => choice.Arms.Select(arm => arm.Value),
        ICollectionExpressionOperation collection => collection.Elements,
        IArrayCreationOperation { Initializer: { } initializer } => initializer.ElementValues,
        IArrayElementReferenceOperation item => [item.ArrayReference],
        IPropertyReferenceOperation { Property.IsIndexer: true, Instance: { } table } => [table],
        IObjectCreationOperation { Initializer: { } table } =>
            table.Initializers.OfType<ISimpleAssignmentOperation>().Select(entry => entry.Value),
        _ => SymbolOf(value) is { } symbol ? _values.GetValueOrDefault(symbol.OriginalDefinition, []) : [],
    };

    /// <summary>
    /// Names the symbol under which a value is stored and looked up, so writing and reading must
    /// both go through the same mapping. A call stands for its method, which is where Record puts
    /// the returned values.
    /// </summary>
    private static ISymbol? SymbolOf(IOperation operation) => operation switch
    {
        ILocalReferenceOperation reference => reference.Local,
        IParameterReferenceOperation reference => reference.Parameter,
        IMemberReferenceOperation reference => reference.Member,
        IInvocationOperation call => call.TargetMethod,
        _ => null,
    };
}
