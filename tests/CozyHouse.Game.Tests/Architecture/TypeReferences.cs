using Mono.Cecil;
using Mono.Cecil.Cil;

namespace CozyHouse.Game.Tests.Architecture;

/// <summary>One use of a type by another, both named by their outermost declaring type.</summary>
public sealed record TypeUse(string FromNamespace, string FromType, string ToNamespace, string ToType)
{
    public override string ToString() => $"{FromNamespace}.{FromType} uses {ToNamespace}.{ToType}";
}

/// <summary>
/// Every use an assembly's types make of other types, read off its compiled metadata and IL:
/// base types, interfaces, fields, properties, signatures, generic constraints and arguments,
/// attributes, locals and every type, method and field an instruction names. Compiler-made
/// types (lambdas, iterators) count as the type they were written in.
/// </summary>
public static class TypeReferences
{
    public static IReadOnlyList<TypeUse> Of(string assemblyPath)
    {
        using var assembly = AssemblyDefinition.ReadAssembly(assemblyPath);
        var uses = new HashSet<TypeUse>();
        foreach (var type in assembly.MainModule.GetTypes())
        {
            var from = Outermost(type);
            void Use(TypeReference? to) => Add(uses, from, to);
            Use(type.BaseType);
            foreach (var i in type.Interfaces) Use(i.InterfaceType);
            foreach (var a in type.CustomAttributes) Use(a.AttributeType);
            foreach (var g in type.GenericParameters) foreach (var c in g.Constraints) Use(c.ConstraintType);
            foreach (var f in type.Fields) Use(f.FieldType);
            foreach (var p in type.Properties) Use(p.PropertyType);
            foreach (var m in type.Methods) UsesOf(m, Use);
        }
        return uses.ToList();
    }

    static void UsesOf(MethodDefinition method, Action<TypeReference?> use)
    {
        use(method.ReturnType);
        foreach (var p in method.Parameters) use(p.ParameterType);
        foreach (var g in method.GenericParameters) foreach (var c in g.Constraints) use(c.ConstraintType);
        foreach (var a in method.CustomAttributes) use(a.AttributeType);
        if (!method.HasBody) return;
        foreach (var v in method.Body.Variables) use(v.VariableType);
        foreach (var instruction in method.Body.Instructions)
        {
            switch (instruction.Operand)
            {
                case TypeReference t:
                    use(t);
                    break;
                case MethodReference m:
                    use(m.DeclaringType);
                    use(m.ReturnType);
                    foreach (var p in m.Parameters) use(p.ParameterType);
                    if (m is GenericInstanceMethod g) foreach (var a in g.GenericArguments) use(a);
                    break;
                case FieldReference f:
                    use(f.DeclaringType);
                    use(f.FieldType);
                    break;
            }
        }
    }

    static void Add(HashSet<TypeUse> uses, TypeDefinition from, TypeReference? to)
    {
        switch (to)
        {
            case null or GenericParameter:
                return;
            case GenericInstanceType generic:
                foreach (var argument in generic.GenericArguments) Add(uses, from, argument);
                Add(uses, from, generic.ElementType);
                return;
            // Arrays, by-reference, pointer, pinned and modified types use what they are made of.
            case ArrayType array:
                Add(uses, from, array.ElementType);
                return;
            case ByReferenceType byReference:
                Add(uses, from, byReference.ElementType);
                return;
            case PointerType pointer:
                Add(uses, from, pointer.ElementType);
                return;
            case PinnedType pinned:
                Add(uses, from, pinned.ElementType);
                return;
            case IModifierType modified:
                Add(uses, from, modified.ElementType);
                return;
        }
        var target = Outermost(to);
        if (target.Namespace == from.Namespace && target.Name == from.Name) return;
        uses.Add(new TypeUse(from.Namespace, from.Name, target.Namespace, target.Name));
    }

    static TypeReference Outermost(TypeReference type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        return type;
    }

    static TypeDefinition Outermost(TypeDefinition type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        return type;
    }
}
