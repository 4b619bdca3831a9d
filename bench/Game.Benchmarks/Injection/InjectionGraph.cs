// Produced by a short script: 300 classes, where node i takes nodes i-1, i/2 and i/3 (when distinct and below i)
// in its constructor, and every even node also implements an interface it is bound to.
using Engine.Injection;

namespace Brightworks.Benchmarks.Injection;

/// <summary>
/// Supplies a fixed dependency graph for measuring a DiContainer: classes whose constructors ask
/// for lower-numbered classes, a method that binds them all and a method that asks for the top one.
/// Install has to run on a container before ResolveLast or a request for the list of INode, since
/// both rely on its bindings. Its eager flag decides whether instances are wanted at the
/// container's start or only on request. Asking for the top node pulls in the rest through
/// constructor parameters, while the list request reaches the even-numbered nodes through their
/// interface. The class keeps no state of its own.
/// </summary>
public static class InjectionGraph
{
    /// <summary>
    /// Has to agree by hand with the node classes and with the binding lines in Install, because
    /// neither is derived from it. Numbering starts at 0, so 300 nodes end at Node299. Adding a
    /// Node300 would mean a class taking nodes 100, 150 and 299, a new binding line, a new target
    /// in ResolveLast and new figures in the benchmark descriptions, which spell out 300 and 150 as
    /// text.
    /// </summary>
    public const int Count = 300;

    /// <summary>
    /// Has no members, so the even nodes implement it by naming it alone; a member added here would
    /// have to be written in 150 classes. It exists to be asked for as a list, which
    /// InjectionBenchmarks.ListRequest does. No node constructor takes an INode, so building the
    /// graph goes through the concrete types and leaves the interface bindings to that list
    /// request.
    /// </summary>
    public interface INode { }

    /// <summary>
    /// The root of the graph and the one node without a constructor parameter, so a chain of
    /// requests ends here. Only Node001 and Node002 take it directly. Zero counts as even, which
    /// makes it the first of the 150 INode classes (0, 2, 4 and so on up to 298).
    /// </summary>
    public sealed class Node000 : INode { }
    /// <summary>
    /// All three rules give the same index here: 1-1, 1/2 and 1/3 are each 0 in integer division.
    /// Duplicates are dropped, so one parameter is left. It is the only node with a single
    /// dependency, and its own takers are nodes 2, 3, 4 and 5.
    /// </summary>
    public sealed class Node001(Node000 n0) { public Node000 D0 { get; } = n0; }
    /// <summary>
    /// The previous node and the half coincide (2-1 and 2/2 are both 1), while 2/3 is 0, which
    /// leaves two parameters. It is also the lowest node with six direct takers: 3 as the previous
    /// node, 4 and 5 as the half, and 6, 7 and 8 as the third.
    /// </summary>
    public sealed class Node002(Node000 n0, Node001 n1) : INode { public Node000 D0 { get; } = n0; public Node001 D1 { get; } = n1; }
    /// <summary>
    /// Here the half and the third coincide (3/2 and 3/3 are both 1) and the previous node is 2, so
    /// again two parameters remain. This is the last node with fewer than three. Nodes 0 to 3
    /// together ask for 0+1+2+2 = 5 dependencies.
    /// </summary>
    public sealed class Node003(Node001 n1, Node002 n2) { public Node001 D1 { get; } = n1; public Node002 D2 { get; } = n2; }
    /// <summary>
    /// From here on the three indexes differ, since i/3 &lt; i/2 &lt; i-1 holds for i of 4 and
    /// more; for 4 they are 1, 2 and 3. The parameters stand in that ascending order: third, half,
    /// previous. The primary constructor is the class's only constructor, so a container has no
    /// choice to make between several.
    /// </summary>
    public sealed class Node004(Node001 n1, Node002 n2, Node003 n3) : INode { public Node001 D1 { get; } = n1; public Node002 D2 { get; } = n2; public Node003 D3 { get; } = n3; }
    /// <summary>
    /// Remainders are cut off: 5/3 gives 1 and 5/2 gives 2, so Node005 shares both low dependencies
    /// with Node004 and differs only in the previous node. With three parameters per node from
    /// Node004 on, nodes 0 to i ask for 3i-4 dependencies in total, here 11.
    /// </summary>
    public sealed class Node005(Node001 n1, Node002 n2, Node004 n4) { public Node001 D1 { get; } = n1; public Node002 D2 { get; } = n2; public Node004 D4 { get; } = n4; }
    /// <summary>
    /// A multiple of six divides evenly both ways (6/3 = 2, 6/2 = 3), so both low dependencies move
    /// up at this point. The pattern then repeats in rounds of six nodes: within a round the third
    /// takes two values for three nodes each, and the half takes three values for two nodes each.
    /// </summary>
    public sealed class Node006(Node002 n2, Node003 n3, Node005 n5) : INode { public Node002 D2 { get; } = n2; public Node003 D3 { get; } = n3; public Node005 D5 { get; } = n5; }
    /// <summary>
    /// Keeps the low dependencies of Node006, because 7/3 is still 2 and 7/2 is still 3. If
    /// instances were not shared, the repeated use would multiply: counting a fresh object for each
    /// request, Node003 costs 7 objects, Node004 14, Node005 21 and Node006 33, where shared
    /// instances need only 4, 5, 6 and 7.
    /// </summary>
    public sealed class Node007(Node002 n2, Node003 n3, Node006 n6) { public Node002 D2 { get; } = n2; public Node003 D3 { get; } = n3; public Node006 D6 { get; } = n6; }
    /// <summary>
    /// The half moves to 4 while the third stays at 2, as happens at an even number that is not a
    /// multiple of three. Its takers show how one node is spread over the graph: 9, then 16 and 17,
    /// then 24, 25 and 26.
    /// </summary>
    public sealed class Node008(Node002 n2, Node004 n4, Node007 n7) : INode { public Node002 D2 { get; } = n2; public Node004 D4 { get; } = n4; public Node007 D7 { get; } = n7; }
    /// <summary>
    /// The counterpart of the step before: at an odd multiple of three the third moves on (9/3 = 3)
    /// and the half stays (9/2 = 4). Being odd, the class declares no interface and can be reached
    /// only by its own type.
    /// </summary>
    public sealed class Node009(Node003 n3, Node004 n4, Node008 n8) { public Node003 D3 { get; } = n3; public Node004 D4 { get; } = n4; public Node008 D8 { get; } = n8; }
    public sealed class Node010(Node003 n3, Node005 n5, Node009 n9) : INode { public Node003 D3 { get; } = n3; public Node005 D5 { get; } = n5; public Node009 D9 { get; } = n9; }
    /// <summary>
    /// Closes the round of six that began at Node006, with 11/3 = 3 and 11/2 = 5. Because each
    /// constructor needs the finished node just below it, shared instances can be completed only in
    /// ascending order, 0, 1, 2 and so on, whichever node is asked for first.
    /// </summary>
    public sealed class Node011(Node003 n3, Node005 n5, Node010 n10) { public Node003 D3 { get; } = n3; public Node005 D5 { get; } = n5; public Node010 D10 { get; } = n10; }
    /// <summary>
    /// Starts the next round of six. Compared with Node006 the third has moved up by two (2 to 4)
    /// and the half by three (3 to 6), and the same step separates any node from the one six above
    /// it, from Node004 on.
    /// </summary>
    public sealed class Node012(Node004 n4, Node006 n6, Node011 n11) : INode { public Node004 D4 { get; } = n4; public Node006 D6 { get; } = n6; public Node011 D11 { get; } = n11; }
    public sealed class Node013(Node004 n4, Node006 n6, Node012 n12) { public Node004 D4 { get; } = n4; public Node006 D6 { get; } = n6; public Node012 D12 { get; } = n12; }
    public sealed class Node014(Node004 n4, Node007 n7, Node013 n13) : INode { public Node004 D4 { get; } = n4; public Node007 D7 { get; } = n7; public Node013 D13 { get; } = n13; }
    public sealed class Node015(Node005 n5, Node007 n7, Node014 n14) { public Node005 D5 { get; } = n5; public Node007 D7 { get; } = n7; public Node014 D14 { get; } = n14; }
    /// <summary>
    /// A power of two, so following the half alone gives 8, 4, 2, 1 and then 0. Following the
    /// previous node alone takes sixteen steps to the same root. The graph thus has short and long
    /// routes to the same shared instances.
    /// </summary>
    public sealed class Node016(Node005 n5, Node008 n8, Node015 n15) : INode { public Node005 D5 { get; } = n5; public Node008 D8 { get; } = n8; public Node015 D15 { get; } = n15; }
    /// <summary>
    /// Neither division is exact: 17/3 gives 5 and 17/2 gives 8, the same pair as for Node016. A
    /// parameter list that rounded up instead would ask for 6 and 9 and break the regular pattern
    /// of takers, in which node k is the half of 2k and 2k+1.
    /// </summary>
    public sealed class Node017(Node005 n5, Node008 n8, Node016 n16) { public Node005 D5 { get; } = n5; public Node008 D8 { get; } = n8; public Node016 D16 { get; } = n16; }
    public sealed class Node018(Node006 n6, Node009 n9, Node017 n17) : INode { public Node006 D6 { get; } = n6; public Node009 D9 { get; } = n9; public Node017 D17 { get; } = n17; }
    public sealed class Node019(Node006 n6, Node009 n9, Node018 n18) { public Node006 D6 { get; } = n6; public Node009 D9 { get; } = n9; public Node018 D18 { get; } = n18; }
    public sealed class Node020(Node006 n6, Node010 n10, Node019 n19) : INode { public Node006 D6 { get; } = n6; public Node010 D10 { get; } = n10; public Node019 D19 { get; } = n19; }
    public sealed class Node021(Node007 n7, Node010 n10, Node020 n20) { public Node007 D7 { get; } = n7; public Node010 D10 { get; } = n10; public Node020 D20 { get; } = n20; }
    public sealed class Node022(Node007 n7, Node011 n11, Node021 n21) : INode { public Node007 D7 { get; } = n7; public Node011 D11 { get; } = n11; public Node021 D21 { get; } = n21; }
    public sealed class Node023(Node007 n7, Node011 n11, Node022 n22) { public Node007 D7 { get; } = n7; public Node011 D11 { get; } = n11; public Node022 D22 { get; } = n22; }
    /// <summary>
    /// Taken directly by nodes 25, 48, 49, 72, 73 and 74, so after its first construction five more
    /// parameters are filled with the existing instance. That reuse is a large part of what the
    /// graph exercises: 893 parameters in all are filled from 299 different nodes.
    /// </summary>
    public sealed class Node024(Node008 n8, Node012 n12, Node023 n23) : INode { public Node008 D8 { get; } = n8; public Node012 D12 { get; } = n12; public Node023 D23 { get; } = n23; }
    public sealed class Node025(Node008 n8, Node012 n12, Node024 n24) { public Node008 D8 { get; } = n8; public Node012 D12 { get; } = n12; public Node024 D24 { get; } = n24; }
    public sealed class Node026(Node008 n8, Node013 n13, Node025 n25) : INode { public Node008 D8 { get; } = n8; public Node013 D13 { get; } = n13; public Node025 D25 { get; } = n25; }
    /// <summary>
    /// Exactly divisible by three but not by two: the third is 9 and the half is 13, with a
    /// remainder of 1 dropped. Following the third alone leads from 27 through 9, 3 and 1 to 0 in
    /// four steps.
    /// </summary>
    public sealed class Node027(Node009 n9, Node013 n13, Node026 n26) { public Node009 D9 { get; } = n9; public Node013 D13 { get; } = n13; public Node026 D26 { get; } = n26; }
    public sealed class Node028(Node009 n9, Node014 n14, Node027 n27) : INode { public Node009 D9 { get; } = n9; public Node014 D14 { get; } = n14; public Node027 D27 { get; } = n27; }
    public sealed class Node029(Node009 n9, Node014 n14, Node028 n28) { public Node009 D9 { get; } = n9; public Node014 D14 { get; } = n14; public Node028 D28 { get; } = n28; }
    /// <summary>
    /// The indexes are 10, 15 and 29. A cycle cannot arise, because each parameter names a lower
    /// number than the class that takes it; a class edited to take a higher-numbered node could
    /// close a loop that constructor injection has no way to build.
    /// </summary>
    public sealed class Node030(Node010 n10, Node015 n15, Node029 n29) : INode { public Node010 D10 { get; } = n10; public Node015 D15 { get; } = n15; public Node029 D29 { get; } = n29; }
    public sealed class Node031(Node010 n10, Node015 n15, Node030 n30) { public Node010 D10 { get; } = n10; public Node015 D15 { get; } = n15; public Node030 D30 { get; } = n30; }
    public sealed class Node032(Node010 n10, Node016 n16, Node031 n31) : INode { public Node010 D10 { get; } = n10; public Node016 D16 { get; } = n16; public Node031 D31 { get; } = n31; }
    /// <summary>
    /// Lies on the shortest route from the top of the graph to its root: 299, 99, 33, 11, 3, 1, 0,
    /// which follows the third at each step and needs six steps. The longest route follows the
    /// previous node and needs 299.
    /// </summary>
    public sealed class Node033(Node011 n11, Node016 n16, Node032 n32) { public Node011 D11 { get; } = n11; public Node016 D16 { get; } = n16; public Node032 D32 { get; } = n32; }
    public sealed class Node034(Node011 n11, Node017 n17, Node033 n33) : INode { public Node011 D11 { get; } = n11; public Node017 D17 { get; } = n17; public Node033 D33 { get; } = n33; }
    public sealed class Node035(Node011 n11, Node017 n17, Node034 n34) { public Node011 D11 { get; } = n11; public Node017 D17 { get; } = n17; public Node034 D34 { get; } = n34; }
    /// <summary>
    /// Both divisions are exact, giving 12 and 18. Up to this node the graph asks for 3*36-4 = 104
    /// dependencies among 37 classes, close to the three per class that the larger part of the
    /// graph has.
    /// </summary>
    public sealed class Node036(Node012 n12, Node018 n18, Node035 n35) : INode { public Node012 D12 { get; } = n12; public Node018 D18 { get; } = n18; public Node035 D35 { get; } = n35; }
    public sealed class Node037(Node012 n12, Node018 n18, Node036 n36) { public Node012 D12 { get; } = n12; public Node018 D18 { get; } = n18; public Node036 D36 { get; } = n36; }
    public sealed class Node038(Node012 n12, Node019 n19, Node037 n37) : INode { public Node012 D12 { get; } = n12; public Node019 D19 { get; } = n19; public Node037 D37 { get; } = n37; }
    public sealed class Node039(Node013 n13, Node019 n19, Node038 n38) { public Node013 D13 { get; } = n13; public Node019 D19 { get; } = n19; public Node038 D38 { get; } = n38; }
    /// <summary>
    /// Properties follow the parameters one to one, so D13, D20 and D39 hold the nodes passed in.
    /// The parameters are read only by the property initializers, so nothing but the three property
    /// fields is stored in the object.
    /// </summary>
    public sealed class Node040(Node013 n13, Node020 n20, Node039 n39) : INode { public Node013 D13 { get; } = n13; public Node020 D20 { get; } = n20; public Node039 D39 { get; } = n39; }
    public sealed class Node041(Node013 n13, Node020 n20, Node040 n40) { public Node013 D13 { get; } = n13; public Node020 D20 { get; } = n20; public Node040 D40 { get; } = n40; }
    public sealed class Node042(Node014 n14, Node021 n21, Node041 n41) : INode { public Node014 D14 { get; } = n14; public Node021 D21 { get; } = n21; public Node041 D41 { get; } = n41; }
    public sealed class Node043(Node014 n14, Node021 n21, Node042 n42) { public Node014 D14 { get; } = n14; public Node021 D21 { get; } = n21; public Node042 D42 { get; } = n42; }
    public sealed class Node044(Node014 n14, Node022 n22, Node043 n43) : INode { public Node014 D14 { get; } = n14; public Node022 D22 { get; } = n22; public Node043 D43 { get; } = n43; }
    public sealed class Node045(Node015 n15, Node022 n22, Node044 n44) { public Node015 D15 { get; } = n15; public Node022 D22 { get; } = n22; public Node044 D44 { get; } = n44; }
    public sealed class Node046(Node015 n15, Node023 n23, Node045 n45) : INode { public Node015 D15 { get; } = n15; public Node023 D23 { get; } = n23; public Node045 D45 { get; } = n45; }
    public sealed class Node047(Node015 n15, Node023 n23, Node046 n46) { public Node015 D15 { get; } = n15; public Node023 D23 { get; } = n23; public Node046 D46 { get; } = n46; }
    public sealed class Node048(Node016 n16, Node024 n24, Node047 n47) : INode { public Node016 D16 { get; } = n16; public Node024 D24 { get; } = n24; public Node047 D47 { get; } = n47; }
    /// <summary>
    /// Its six takers, 50, 98, 99, 147, 148 and 149, are the highest set in which each taker still
    /// has at least three takers itself. From Node050 on, the nodes that take it as their third lie
    /// at 150 or above.
    /// </summary>
    public sealed class Node049(Node016 n16, Node024 n24, Node048 n48) { public Node016 D16 { get; } = n16; public Node024 D24 { get; } = n24; public Node048 D48 { get; } = n48; }
    /// <summary>
    /// The third of nodes 150, 151 and 152, the half of 100 and 101, and the previous node of 51.
    /// Its takers therefore reach into the upper half of the graph, where a node is used by its
    /// successor alone.
    /// </summary>
    public sealed class Node050(Node016 n16, Node025 n25, Node049 n49) : INode { public Node016 D16 { get; } = n16; public Node025 D25 { get; } = n25; public Node049 D49 { get; } = n49; }
    public sealed class Node051(Node017 n17, Node025 n25, Node050 n50) { public Node017 D17 { get; } = n17; public Node025 D25 { get; } = n25; public Node050 D50 { get; } = n50; }
    public sealed class Node052(Node017 n17, Node026 n26, Node051 n51) : INode { public Node017 D17 { get; } = n17; public Node026 D26 { get; } = n26; public Node051 D51 { get; } = n51; }
    public sealed class Node053(Node017 n17, Node026 n26, Node052 n52) { public Node017 D17 { get; } = n17; public Node026 D26 { get; } = n26; public Node052 D52 { get; } = n52; }
    public sealed class Node054(Node018 n18, Node027 n27, Node053 n53) : INode { public Node018 D18 { get; } = n18; public Node027 D27 { get; } = n27; public Node053 D53 { get; } = n53; }
    public sealed class Node055(Node018 n18, Node027 n27, Node054 n54) { public Node018 D18 { get; } = n18; public Node027 D27 { get; } = n27; public Node054 D54 { get; } = n54; }
    public sealed class Node056(Node018 n18, Node028 n28, Node055 n55) : INode { public Node018 D18 { get; } = n18; public Node028 D28 { get; } = n28; public Node055 D55 { get; } = n55; }
    public sealed class Node057(Node019 n19, Node028 n28, Node056 n56) { public Node019 D19 { get; } = n19; public Node028 D28 { get; } = n28; public Node056 D56 { get; } = n56; }
    public sealed class Node058(Node019 n19, Node029 n29, Node057 n57) : INode { public Node019 D19 { get; } = n19; public Node029 D29 { get; } = n29; public Node057 D57 { get; } = n57; }
    public sealed class Node059(Node019 n19, Node029 n29, Node058 n58) { public Node019 D19 { get; } = n19; public Node029 D29 { get; } = n29; public Node058 D58 { get; } = n58; }
    public sealed class Node060(Node020 n20, Node030 n30, Node059 n59) : INode { public Node020 D20 { get; } = n20; public Node030 D30 { get; } = n30; public Node059 D59 { get; } = n59; }
    public sealed class Node061(Node020 n20, Node030 n30, Node060 n60) { public Node020 D20 { get; } = n20; public Node030 D30 { get; } = n30; public Node060 D60 { get; } = n60; }
    public sealed class Node062(Node020 n20, Node031 n31, Node061 n61) : INode { public Node020 D20 { get; } = n20; public Node031 D31 { get; } = n31; public Node061 D61 { get; } = n61; }
    public sealed class Node063(Node021 n21, Node031 n31, Node062 n62) { public Node021 D21 { get; } = n21; public Node031 D31 { get; } = n31; public Node062 D62 { get; } = n62; }
    /// <summary>
    /// Also a power of two, with the halves 32, 16, 8, 4, 2 and 1 below it. The division by three
    /// leaves a remainder (3*21 = 63), so the third is the same node that Node063 and Node065 take.
    /// </summary>
    public sealed class Node064(Node021 n21, Node032 n32, Node063 n63) : INode { public Node021 D21 { get; } = n21; public Node032 D32 { get; } = n32; public Node063 D63 { get; } = n63; }
    public sealed class Node065(Node021 n21, Node032 n32, Node064 n64) { public Node021 D21 { get; } = n21; public Node032 D32 { get; } = n32; public Node064 D64 { get; } = n64; }
    public sealed class Node066(Node022 n22, Node033 n33, Node065 n65) : INode { public Node022 D22 { get; } = n22; public Node033 D33 { get; } = n33; public Node065 D65 { get; } = n65; }
    public sealed class Node067(Node022 n22, Node033 n33, Node066 n66) { public Node022 D22 { get; } = n22; public Node033 D33 { get; } = n33; public Node066 D66 { get; } = n66; }
    public sealed class Node068(Node022 n22, Node034 n34, Node067 n67) : INode { public Node022 D22 { get; } = n22; public Node034 D34 { get; } = n34; public Node067 D67 { get; } = n67; }
    public sealed class Node069(Node023 n23, Node034 n34, Node068 n68) { public Node023 D23 { get; } = n23; public Node034 D34 { get; } = n34; public Node068 D68 { get; } = n68; }
    public sealed class Node070(Node023 n23, Node035 n35, Node069 n69) : INode { public Node023 D23 { get; } = n23; public Node035 D35 { get; } = n35; public Node069 D69 { get; } = n69; }
    public sealed class Node071(Node023 n23, Node035 n35, Node070 n70) { public Node023 D23 { get; } = n23; public Node035 D35 { get; } = n35; public Node070 D70 { get; } = n70; }
    public sealed class Node072(Node024 n24, Node036 n36, Node071 n71) : INode { public Node024 D24 { get; } = n24; public Node036 D36 { get; } = n36; public Node071 D71 { get; } = n71; }
    public sealed class Node073(Node024 n24, Node036 n36, Node072 n72) { public Node024 D24 { get; } = n24; public Node036 D36 { get; } = n36; public Node072 D72 { get; } = n72; }
    /// <summary>
    /// With 24, 37 and 73 below it, this node is the half of 148 and 149 and the third of 222, 223
    /// and 224. These are the last halves that fall in the lower 150 nodes.
    /// </summary>
    public sealed class Node074(Node024 n24, Node037 n37, Node073 n73) : INode { public Node024 D24 { get; } = n24; public Node037 D37 { get; } = n37; public Node073 D73 { get; } = n73; }
    /// <summary>
    /// From here on the takers by half, starting with 150 and 151, lie in the upper half of the
    /// graph. Its other takers are 76 and, as their third, 225, 226 and 227.
    /// </summary>
    public sealed class Node075(Node025 n25, Node037 n37, Node074 n74) { public Node025 D25 { get; } = n25; public Node037 D37 { get; } = n37; public Node074 D74 { get; } = n74; }
    public sealed class Node076(Node025 n25, Node038 n38, Node075 n75) : INode { public Node025 D25 { get; } = n25; public Node038 D38 { get; } = n38; public Node075 D75 { get; } = n75; }
    public sealed class Node077(Node025 n25, Node038 n38, Node076 n76) { public Node025 D25 { get; } = n25; public Node038 D38 { get; } = n38; public Node076 D76 { get; } = n76; }
    public sealed class Node078(Node026 n26, Node039 n39, Node077 n77) : INode { public Node026 D26 { get; } = n26; public Node039 D39 { get; } = n39; public Node077 D77 { get; } = n77; }
    public sealed class Node079(Node026 n26, Node039 n39, Node078 n78) { public Node026 D26 { get; } = n26; public Node039 D39 { get; } = n39; public Node078 D78 { get; } = n78; }
    public sealed class Node080(Node026 n26, Node040 n40, Node079 n79) : INode { public Node026 D26 { get; } = n26; public Node040 D40 { get; } = n40; public Node079 D79 { get; } = n79; }
    /// <summary>
    /// A power of three, so the third is exact down to 1: 27, 9, 3, 1. The half, 40, drops a
    /// remainder of 1 and is shared with Node080, while the third is new at this node because 80/3
    /// is still 26.
    /// </summary>
    public sealed class Node081(Node027 n27, Node040 n40, Node080 n80) { public Node027 D27 { get; } = n27; public Node040 D40 { get; } = n40; public Node080 D80 { get; } = n80; }
    public sealed class Node082(Node027 n27, Node041 n41, Node081 n81) : INode { public Node027 D27 { get; } = n27; public Node041 D41 { get; } = n41; public Node081 D81 { get; } = n81; }
    public sealed class Node083(Node027 n27, Node041 n41, Node082 n82) { public Node027 D27 { get; } = n27; public Node041 D41 { get; } = n41; public Node082 D82 { get; } = n82; }
    public sealed class Node084(Node028 n28, Node042 n42, Node083 n83) : INode { public Node028 D28 { get; } = n28; public Node042 D42 { get; } = n42; public Node083 D83 { get; } = n83; }
    public sealed class Node085(Node028 n28, Node042 n42, Node084 n84) { public Node028 D28 { get; } = n28; public Node042 D42 { get; } = n42; public Node084 D84 { get; } = n84; }
    public sealed class Node086(Node028 n28, Node043 n43, Node085 n85) : INode { public Node028 D28 { get; } = n28; public Node043 D43 { get; } = n43; public Node085 D85 { get; } = n85; }
    public sealed class Node087(Node029 n29, Node043 n43, Node086 n86) { public Node029 D29 { get; } = n29; public Node043 D43 { get; } = n43; public Node086 D86 { get; } = n86; }
    public sealed class Node088(Node029 n29, Node044 n44, Node087 n87) : INode { public Node029 D29 { get; } = n29; public Node044 D44 { get; } = n44; public Node087 D87 { get; } = n87; }
    public sealed class Node089(Node029 n29, Node044 n44, Node088 n88) { public Node029 D29 { get; } = n29; public Node044 D44 { get; } = n44; public Node088 D88 { get; } = n88; }
    /// <summary>
    /// A multiple of six, so both low indexes are new here: 30 and 45. In a graph of 300 nodes the
    /// six takers are 91, 180, 181, 270, 271 and 272, all within range.
    /// </summary>
    public sealed class Node090(Node030 n30, Node045 n45, Node089 n89) : INode { public Node030 D30 { get; } = n30; public Node045 D45 { get; } = n45; public Node089 D89 { get; } = n89; }
    public sealed class Node091(Node030 n30, Node045 n45, Node090 n90) { public Node030 D30 { get; } = n30; public Node045 D45 { get; } = n45; public Node090 D90 { get; } = n90; }
    public sealed class Node092(Node030 n30, Node046 n46, Node091 n91) : INode { public Node030 D30 { get; } = n30; public Node046 D46 { get; } = n46; public Node091 D91 { get; } = n91; }
    public sealed class Node093(Node031 n31, Node046 n46, Node092 n92) { public Node031 D31 { get; } = n31; public Node046 D46 { get; } = n46; public Node092 D92 { get; } = n92; }
    public sealed class Node094(Node031 n31, Node047 n47, Node093 n93) : INode { public Node031 D31 { get; } = n31; public Node047 D47 { get; } = n47; public Node093 D93 { get; } = n93; }
    public sealed class Node095(Node031 n31, Node047 n47, Node094 n94) { public Node031 D31 { get; } = n31; public Node047 D47 { get; } = n47; public Node094 D94 { get; } = n94; }
    public sealed class Node096(Node032 n32, Node048 n48, Node095 n95) : INode { public Node032 D32 { get; } = n32; public Node048 D48 { get; } = n48; public Node095 D95 { get; } = n95; }
    public sealed class Node097(Node032 n32, Node048 n48, Node096 n96) { public Node032 D32 { get; } = n32; public Node048 D48 { get; } = n48; public Node096 D96 { get; } = n96; }
    public sealed class Node098(Node032 n32, Node049 n49, Node097 n97) : INode { public Node032 D32 { get; } = n32; public Node049 D49 { get; } = n49; public Node097 D97 { get; } = n97; }
    /// <summary>
    /// The last node with six direct takers: 100, 198, 199, 297, 298 and 299. For node k the
    /// highest taker is 3k+2, which is exactly 299 here. It is also the first step on the shortest
    /// route down from Node299.
    /// </summary>
    public sealed class Node099(Node033 n33, Node049 n49, Node098 n98) { public Node033 D33 { get; } = n33; public Node049 D49 { get; } = n49; public Node098 D98 { get; } = n98; }
    /// <summary>
    /// Type names are padded to three digits while parameters and properties are not, which is why
    /// Node099 pairs with n99 and D99 here. With 3*100 = 300 outside the graph, no node takes this
    /// one as its third, so only 101, 200 and 201 remain as takers.
    /// </summary>
    public sealed class Node100(Node033 n33, Node050 n50, Node099 n99) : INode { public Node033 D33 { get; } = n33; public Node050 D50 { get; } = n50; public Node099 D99 { get; } = n99; }
    /// <summary>
    /// The third and the half, 33 and 50, are shared with Node100, and only the previous node
    /// differs. Like the other nodes from 100 to 149 it has three takers: the next node, 102, and
    /// the two nodes that have it as their half, 202 and 203.
    /// </summary>
    public sealed class Node101(Node033 n33, Node050 n50, Node100 n100) { public Node033 D33 { get; } = n33; public Node050 D50 { get; } = n50; public Node100 D100 { get; } = n100; }
    public sealed class Node102(Node034 n34, Node051 n51, Node101 n101) : INode { public Node034 D34 { get; } = n34; public Node051 D51 { get; } = n51; public Node101 D101 { get; } = n101; }
    public sealed class Node103(Node034 n34, Node051 n51, Node102 n102) { public Node034 D34 { get; } = n34; public Node051 D51 { get; } = n51; public Node102 D102 { get; } = n102; }
    public sealed class Node104(Node034 n34, Node052 n52, Node103 n103) : INode { public Node034 D34 { get; } = n34; public Node052 D52 { get; } = n52; public Node103 D103 { get; } = n103; }
    public sealed class Node105(Node035 n35, Node052 n52, Node104 n104) { public Node035 D35 { get; } = n35; public Node052 D52 { get; } = n52; public Node104 D104 { get; } = n104; }
    public sealed class Node106(Node035 n35, Node053 n53, Node105 n105) : INode { public Node035 D35 { get; } = n35; public Node053 D53 { get; } = n53; public Node105 D105 { get; } = n105; }
    public sealed class Node107(Node035 n35, Node053 n53, Node106 n106) { public Node035 D35 { get; } = n35; public Node053 D53 { get; } = n53; public Node106 D106 { get; } = n106; }
    public sealed class Node108(Node036 n36, Node054 n54, Node107 n107) : INode { public Node036 D36 { get; } = n36; public Node054 D54 { get; } = n54; public Node107 D107 { get; } = n107; }
    public sealed class Node109(Node036 n36, Node054 n54, Node108 n108) { public Node036 D36 { get; } = n36; public Node054 D54 { get; } = n54; public Node108 D108 { get; } = n108; }
    public sealed class Node110(Node036 n36, Node055 n55, Node109 n109) : INode { public Node036 D36 { get; } = n36; public Node055 D55 { get; } = n55; public Node109 D109 { get; } = n109; }
    public sealed class Node111(Node037 n37, Node055 n55, Node110 n110) { public Node037 D37 { get; } = n37; public Node055 D55 { get; } = n55; public Node110 D110 { get; } = n110; }
    public sealed class Node112(Node037 n37, Node056 n56, Node111 n111) : INode { public Node037 D37 { get; } = n37; public Node056 D56 { get; } = n56; public Node111 D111 { get; } = n111; }
    public sealed class Node113(Node037 n37, Node056 n56, Node112 n112) { public Node037 D37 { get; } = n37; public Node056 D56 { get; } = n56; public Node112 D112 { get; } = n112; }
    public sealed class Node114(Node038 n38, Node057 n57, Node113 n113) : INode { public Node038 D38 { get; } = n38; public Node057 D57 { get; } = n57; public Node113 D113 { get; } = n113; }
    public sealed class Node115(Node038 n38, Node057 n57, Node114 n114) { public Node038 D38 { get; } = n38; public Node057 D57 { get; } = n57; public Node114 D114 { get; } = n114; }
    public sealed class Node116(Node038 n38, Node058 n58, Node115 n115) : INode { public Node038 D38 { get; } = n38; public Node058 D58 { get; } = n58; public Node115 D115 { get; } = n115; }
    public sealed class Node117(Node039 n39, Node058 n58, Node116 n116) { public Node039 D39 { get; } = n39; public Node058 D58 { get; } = n58; public Node116 D116 { get; } = n116; }
    public sealed class Node118(Node039 n39, Node059 n59, Node117 n117) : INode { public Node039 D39 { get; } = n39; public Node059 D59 { get; } = n59; public Node117 D117 { get; } = n117; }
    public sealed class Node119(Node039 n39, Node059 n59, Node118 n118) { public Node039 D39 { get; } = n39; public Node059 D59 { get; } = n59; public Node118 D118 { get; } = n118; }
    /// <summary>
    /// Takes 40, 60 and 119, all exact. Its takers are 121, 240 and 241; the nodes that would have
    /// it as their third start at 360, beyond the end of the graph.
    /// </summary>
    public sealed class Node120(Node040 n40, Node060 n60, Node119 n119) : INode { public Node040 D40 { get; } = n40; public Node060 D60 { get; } = n60; public Node119 D119 { get; } = n119; }
    public sealed class Node121(Node040 n40, Node060 n60, Node120 n120) { public Node040 D40 { get; } = n40; public Node060 D60 { get; } = n60; public Node120 D120 { get; } = n120; }
    public sealed class Node122(Node040 n40, Node061 n61, Node121 n121) : INode { public Node040 D40 { get; } = n40; public Node061 D61 { get; } = n61; public Node121 D121 { get; } = n121; }
    public sealed class Node123(Node041 n41, Node061 n61, Node122 n122) { public Node041 D41 { get; } = n41; public Node061 D61 { get; } = n61; public Node122 D122 { get; } = n122; }
    public sealed class Node124(Node041 n41, Node062 n62, Node123 n123) : INode { public Node041 D41 { get; } = n41; public Node062 D62 { get; } = n62; public Node123 D123 { get; } = n123; }
    public sealed class Node125(Node041 n41, Node062 n62, Node124 n124) { public Node041 D41 { get; } = n41; public Node062 D62 { get; } = n62; public Node124 D124 { get; } = n124; }
    public sealed class Node126(Node042 n42, Node063 n63, Node125 n125) : INode { public Node042 D42 { get; } = n42; public Node063 D63 { get; } = n63; public Node125 D125 { get; } = n125; }
    public sealed class Node127(Node042 n42, Node063 n63, Node126 n126) { public Node042 D42 { get; } = n42; public Node063 D63 { get; } = n63; public Node126 D126 { get; } = n126; }
    /// <summary>
    /// The half is exact and leads down through 64, 32, 16, 8, 4 and 2 to 1 in seven steps. The
    /// third is 42, since 3*42 = 126 leaves a remainder of 2.
    /// </summary>
    public sealed class Node128(Node042 n42, Node064 n64, Node127 n127) : INode { public Node042 D42 { get; } = n42; public Node064 D64 { get; } = n64; public Node127 D127 { get; } = n127; }
    public sealed class Node129(Node043 n43, Node064 n64, Node128 n128) { public Node043 D43 { get; } = n43; public Node064 D64 { get; } = n64; public Node128 D128 { get; } = n128; }
    public sealed class Node130(Node043 n43, Node065 n65, Node129 n129) : INode { public Node043 D43 { get; } = n43; public Node065 D65 { get; } = n65; public Node129 D129 { get; } = n129; }
    public sealed class Node131(Node043 n43, Node065 n65, Node130 n130) { public Node043 D43 { get; } = n43; public Node065 D65 { get; } = n65; public Node130 D130 { get; } = n130; }
    public sealed class Node132(Node044 n44, Node066 n66, Node131 n131) : INode { public Node044 D44 { get; } = n44; public Node066 D66 { get; } = n66; public Node131 D131 { get; } = n131; }
    public sealed class Node133(Node044 n44, Node066 n66, Node132 n132) { public Node044 D44 { get; } = n44; public Node066 D66 { get; } = n66; public Node132 D132 { get; } = n132; }
    public sealed class Node134(Node044 n44, Node067 n67, Node133 n133) : INode { public Node044 D44 { get; } = n44; public Node067 D67 { get; } = n67; public Node133 D133 { get; } = n133; }
    public sealed class Node135(Node045 n45, Node067 n67, Node134 n134) { public Node045 D45 { get; } = n45; public Node067 D67 { get; } = n67; public Node134 D134 { get; } = n134; }
    /// <summary>
    /// Even, hence one of the INode classes, with 45, 68 and 135 as parameters. Whether a node
    /// carries the interface depends on its own number alone, so an even node may well depend on
    /// odd ones, as here on 45 and 135.
    /// </summary>
    public sealed class Node136(Node045 n45, Node068 n68, Node135 n135) : INode { public Node045 D45 { get; } = n45; public Node068 D68 { get; } = n68; public Node135 D135 { get; } = n135; }
    public sealed class Node137(Node045 n45, Node068 n68, Node136 n136) { public Node045 D45 { get; } = n45; public Node068 D68 { get; } = n68; public Node136 D136 { get; } = n136; }
    public sealed class Node138(Node046 n46, Node069 n69, Node137 n137) : INode { public Node046 D46 { get; } = n46; public Node069 D69 { get; } = n69; public Node137 D137 { get; } = n137; }
    public sealed class Node139(Node046 n46, Node069 n69, Node138 n138) { public Node046 D46 { get; } = n46; public Node069 D69 { get; } = n69; public Node138 D138 { get; } = n138; }
    public sealed class Node140(Node046 n46, Node070 n70, Node139 n139) : INode { public Node046 D46 { get; } = n46; public Node070 D70 { get; } = n70; public Node139 D139 { get; } = n139; }
    public sealed class Node141(Node047 n47, Node070 n70, Node140 n140) { public Node047 D47 { get; } = n47; public Node070 D70 { get; } = n70; public Node140 D140 { get; } = n140; }
    public sealed class Node142(Node047 n47, Node071 n71, Node141 n141) : INode { public Node047 D47 { get; } = n47; public Node071 D71 { get; } = n71; public Node141 D141 { get; } = n141; }
    public sealed class Node143(Node047 n47, Node071 n71, Node142 n142) { public Node047 D47 { get; } = n47; public Node071 D71 { get; } = n71; public Node142 D142 { get; } = n142; }
    public sealed class Node144(Node048 n48, Node072 n72, Node143 n143) : INode { public Node048 D48 { get; } = n48; public Node072 D72 { get; } = n72; public Node143 D143 { get; } = n143; }
    public sealed class Node145(Node048 n48, Node072 n72, Node144 n144) { public Node048 D48 { get; } = n48; public Node072 D72 { get; } = n72; public Node144 D144 { get; } = n144; }
    public sealed class Node146(Node048 n48, Node073 n73, Node145 n145) : INode { public Node048 D48 { get; } = n48; public Node073 D73 { get; } = n73; public Node145 D145 { get; } = n145; }
    public sealed class Node147(Node049 n49, Node073 n73, Node146 n146) { public Node049 D49 { get; } = n49; public Node073 D73 { get; } = n73; public Node146 D146 { get; } = n146; }
    public sealed class Node148(Node049 n49, Node074 n74, Node147 n147) : INode { public Node049 D49 { get; } = n49; public Node074 D74 { get; } = n74; public Node147 D147 { get; } = n147; }
    /// <summary>
    /// The last node that more than one class takes: 150 as the previous node, and 298 and 299 as
    /// their half. It is also the second parameter of Node299, so once it is built, half of the
    /// graph, nodes 0 to 149, exists.
    /// </summary>
    public sealed class Node149(Node049 n49, Node074 n74, Node148 n148) { public Node049 D49 { get; } = n49; public Node074 D74 { get; } = n74; public Node148 D148 { get; } = n148; }
    /// <summary>
    /// From here to Node298 each node is taken by its successor alone, because twice 150 is already
    /// beyond the graph. In this stretch the sharing falls on the lower nodes: the third and the
    /// half of each class here are between 50 and 149, and only the previous node comes from the
    /// stretch itself.
    /// </summary>
    public sealed class Node150(Node050 n50, Node075 n75, Node149 n149) : INode { public Node050 D50 { get; } = n50; public Node075 D75 { get; } = n75; public Node149 D149 { get; } = n149; }
    /// <summary>
    /// Repeats the third and half of Node150, 50 and 75. When these are already built, constructing
    /// nodes of this stretch adds one new object per step, and the other two parameters are filled
    /// from existing instances.
    /// </summary>
    public sealed class Node151(Node050 n50, Node075 n75, Node150 n150) { public Node050 D50 { get; } = n50; public Node075 D75 { get; } = n75; public Node150 D150 { get; } = n150; }
    public sealed class Node152(Node050 n50, Node076 n76, Node151 n151) : INode { public Node050 D50 { get; } = n50; public Node076 D76 { get; } = n76; public Node151 D151 { get; } = n151; }
    public sealed class Node153(Node051 n51, Node076 n76, Node152 n152) { public Node051 D51 { get; } = n51; public Node076 D76 { get; } = n76; public Node152 D152 { get; } = n152; }
    public sealed class Node154(Node051 n51, Node077 n77, Node153 n153) : INode { public Node051 D51 { get; } = n51; public Node077 D77 { get; } = n77; public Node153 D153 { get; } = n153; }
    public sealed class Node155(Node051 n51, Node077 n77, Node154 n154) { public Node051 D51 { get; } = n51; public Node077 D77 { get; } = n77; public Node154 D154 { get; } = n154; }
    public sealed class Node156(Node052 n52, Node078 n78, Node155 n155) : INode { public Node052 D52 { get; } = n52; public Node078 D78 { get; } = n78; public Node155 D155 { get; } = n155; }
    public sealed class Node157(Node052 n52, Node078 n78, Node156 n156) { public Node052 D52 { get; } = n52; public Node078 D78 { get; } = n78; public Node156 D156 { get; } = n156; }
    public sealed class Node158(Node052 n52, Node079 n79, Node157 n157) : INode { public Node052 D52 { get; } = n52; public Node079 D79 { get; } = n79; public Node157 D157 { get; } = n157; }
    public sealed class Node159(Node053 n53, Node079 n79, Node158 n158) { public Node053 D53 { get; } = n53; public Node079 D79 { get; } = n79; public Node158 D158 { get; } = n158; }
    public sealed class Node160(Node053 n53, Node080 n80, Node159 n159) : INode { public Node053 D53 { get; } = n53; public Node080 D80 { get; } = n80; public Node159 D159 { get; } = n159; }
    public sealed class Node161(Node053 n53, Node080 n80, Node160 n160) { public Node053 D53 { get; } = n53; public Node080 D80 { get; } = n80; public Node160 D160 { get; } = n160; }
    public sealed class Node162(Node054 n54, Node081 n81, Node161 n161) : INode { public Node054 D54 { get; } = n54; public Node081 D81 { get; } = n81; public Node161 D161 { get; } = n161; }
    public sealed class Node163(Node054 n54, Node081 n81, Node162 n162) { public Node054 D54 { get; } = n54; public Node081 D81 { get; } = n81; public Node162 D162 { get; } = n162; }
    public sealed class Node164(Node054 n54, Node082 n82, Node163 n163) : INode { public Node054 D54 { get; } = n54; public Node082 D82 { get; } = n82; public Node163 D163 { get; } = n163; }
    /// <summary>
    /// An odd multiple of three: the third moves to 55 while the half stays at 82, as for Node164.
    /// The parameter types must keep matching the formulas by hand, since nothing here computes
    /// them when the program runs.
    /// </summary>
    public sealed class Node165(Node055 n55, Node082 n82, Node164 n164) { public Node055 D55 { get; } = n55; public Node082 D82 { get; } = n82; public Node164 D164 { get; } = n164; }
    public sealed class Node166(Node055 n55, Node083 n83, Node165 n165) : INode { public Node055 D55 { get; } = n55; public Node083 D83 { get; } = n83; public Node165 D165 { get; } = n165; }
    public sealed class Node167(Node055 n55, Node083 n83, Node166 n166) { public Node055 D55 { get; } = n55; public Node083 D83 { get; } = n83; public Node166 D166 { get; } = n166; }
    public sealed class Node168(Node056 n56, Node084 n84, Node167 n167) : INode { public Node056 D56 { get; } = n56; public Node084 D84 { get; } = n84; public Node167 D167 { get; } = n167; }
    public sealed class Node169(Node056 n56, Node084 n84, Node168 n168) { public Node056 D56 { get; } = n56; public Node084 D84 { get; } = n84; public Node168 D168 { get; } = n168; }
    public sealed class Node170(Node056 n56, Node085 n85, Node169 n169) : INode { public Node056 D56 { get; } = n56; public Node085 D85 { get; } = n85; public Node169 D169 { get; } = n169; }
    public sealed class Node171(Node057 n57, Node085 n85, Node170 n170) { public Node057 D57 { get; } = n57; public Node085 D85 { get; } = n85; public Node170 D170 { get; } = n170; }
    public sealed class Node172(Node057 n57, Node086 n86, Node171 n171) : INode { public Node057 D57 { get; } = n57; public Node086 D86 { get; } = n86; public Node171 D171 { get; } = n171; }
    public sealed class Node173(Node057 n57, Node086 n86, Node172 n172) { public Node057 D57 { get; } = n57; public Node086 D86 { get; } = n86; public Node172 D172 { get; } = n172; }
    public sealed class Node174(Node058 n58, Node087 n87, Node173 n173) : INode { public Node058 D58 { get; } = n58; public Node087 D87 { get; } = n87; public Node173 D173 { get; } = n173; }
    public sealed class Node175(Node058 n58, Node087 n87, Node174 n174) { public Node058 D58 { get; } = n58; public Node087 D87 { get; } = n87; public Node174 D174 { get; } = n174; }
    public sealed class Node176(Node058 n58, Node088 n88, Node175 n175) : INode { public Node058 D58 { get; } = n58; public Node088 D88 { get; } = n88; public Node175 D175 { get; } = n175; }
    public sealed class Node177(Node059 n59, Node088 n88, Node176 n176) { public Node059 D59 { get; } = n59; public Node088 D88 { get; } = n88; public Node176 D176 { get; } = n176; }
    public sealed class Node178(Node059 n59, Node089 n89, Node177 n177) : INode { public Node059 D59 { get; } = n59; public Node089 D89 { get; } = n89; public Node177 D177 { get; } = n177; }
    public sealed class Node179(Node059 n59, Node089 n89, Node178 n178) { public Node059 D59 { get; } = n59; public Node089 D89 { get; } = n89; public Node178 D178 { get; } = n178; }
    /// <summary>
    /// Takes 60, 90 and 179. The step of six seen at the low end still holds: compared with
    /// Node174, which takes 58, 87 and 173, the third is two higher and the half three higher.
    /// </summary>
    public sealed class Node180(Node060 n60, Node090 n90, Node179 n179) : INode { public Node060 D60 { get; } = n60; public Node090 D90 { get; } = n90; public Node179 D179 { get; } = n179; }
    public sealed class Node181(Node060 n60, Node090 n90, Node180 n180) { public Node060 D60 { get; } = n60; public Node090 D90 { get; } = n90; public Node180 D180 { get; } = n180; }
    public sealed class Node182(Node060 n60, Node091 n91, Node181 n181) : INode { public Node060 D60 { get; } = n60; public Node091 D91 { get; } = n91; public Node181 D181 { get; } = n181; }
    public sealed class Node183(Node061 n61, Node091 n91, Node182 n182) { public Node061 D61 { get; } = n61; public Node091 D91 { get; } = n91; public Node182 D182 { get; } = n182; }
    public sealed class Node184(Node061 n61, Node092 n92, Node183 n183) : INode { public Node061 D61 { get; } = n61; public Node092 D92 { get; } = n92; public Node183 D183 { get; } = n183; }
    public sealed class Node185(Node061 n61, Node092 n92, Node184 n184) { public Node061 D61 { get; } = n61; public Node092 D92 { get; } = n92; public Node184 D184 { get; } = n184; }
    public sealed class Node186(Node062 n62, Node093 n93, Node185 n185) : INode { public Node062 D62 { get; } = n62; public Node093 D93 { get; } = n93; public Node185 D185 { get; } = n185; }
    public sealed class Node187(Node062 n62, Node093 n93, Node186 n186) { public Node062 D62 { get; } = n62; public Node093 D93 { get; } = n93; public Node186 D186 { get; } = n186; }
    public sealed class Node188(Node062 n62, Node094 n94, Node187 n187) : INode { public Node062 D62 { get; } = n62; public Node094 D94 { get; } = n94; public Node187 D187 { get; } = n187; }
    public sealed class Node189(Node063 n63, Node094 n94, Node188 n188) { public Node063 D63 { get; } = n63; public Node094 D94 { get; } = n94; public Node188 D188 { get; } = n188; }
    public sealed class Node190(Node063 n63, Node095 n95, Node189 n189) : INode { public Node063 D63 { get; } = n63; public Node095 D95 { get; } = n95; public Node189 D189 { get; } = n189; }
    public sealed class Node191(Node063 n63, Node095 n95, Node190 n190) { public Node063 D63 { get; } = n63; public Node095 D95 { get; } = n95; public Node190 D190 { get; } = n190; }
    public sealed class Node192(Node064 n64, Node096 n96, Node191 n191) : INode { public Node064 D64 { get; } = n64; public Node096 D96 { get; } = n96; public Node191 D191 { get; } = n191; }
    public sealed class Node193(Node064 n64, Node096 n96, Node192 n192) { public Node064 D64 { get; } = n64; public Node096 D96 { get; } = n96; public Node192 D192 { get; } = n192; }
    public sealed class Node194(Node064 n64, Node097 n97, Node193 n193) : INode { public Node064 D64 { get; } = n64; public Node097 D97 { get; } = n97; public Node193 D193 { get; } = n193; }
    public sealed class Node195(Node065 n65, Node097 n97, Node194 n194) { public Node065 D65 { get; } = n65; public Node097 D97 { get; } = n97; public Node194 D194 { get; } = n194; }
    public sealed class Node196(Node065 n65, Node098 n98, Node195 n195) : INode { public Node065 D65 { get; } = n65; public Node098 D98 { get; } = n98; public Node195 D195 { get; } = n195; }
    public sealed class Node197(Node065 n65, Node098 n98, Node196 n196) { public Node065 D65 { get; } = n65; public Node098 D98 { get; } = n98; public Node196 D196 { get; } = n196; }
    /// <summary>
    /// Reaches Node099 through its half (198/2), while nodes 297 to 299 reach the same instance
    /// through their third. The container has to hand out one object on both paths for the graph to
    /// stay at 300 instances.
    /// </summary>
    public sealed class Node198(Node066 n66, Node099 n99, Node197 n197) : INode { public Node066 D66 { get; } = n66; public Node099 D99 { get; } = n99; public Node197 D197 { get; } = n197; }
    public sealed class Node199(Node066 n66, Node099 n99, Node198 n198) { public Node066 D66 { get; } = n66; public Node099 D99 { get; } = n99; public Node198 D198 { get; } = n198; }
    /// <summary>
    /// The half crosses to three digits here (200/2 = 100) while the third is still Node066, since
    /// 3*66 = 198. On 64-bit .NET an object with three reference fields takes 40 bytes, so a node
    /// of this shape is small beside the work of finding its parameters.
    /// </summary>
    public sealed class Node200(Node066 n66, Node100 n100, Node199 n199) : INode { public Node066 D66 { get; } = n66; public Node100 D100 { get; } = n100; public Node199 D199 { get; } = n199; }
    public sealed class Node201(Node067 n67, Node100 n100, Node200 n200) { public Node067 D67 { get; } = n67; public Node100 D100 { get; } = n100; public Node200 D200 { get; } = n200; }
    public sealed class Node202(Node067 n67, Node101 n101, Node201 n201) : INode { public Node067 D67 { get; } = n67; public Node101 D101 { get; } = n101; public Node201 D201 { get; } = n201; }
    public sealed class Node203(Node067 n67, Node101 n101, Node202 n202) { public Node067 D67 { get; } = n67; public Node101 D101 { get; } = n101; public Node202 D202 { get; } = n202; }
    public sealed class Node204(Node068 n68, Node102 n102, Node203 n203) : INode { public Node068 D68 { get; } = n68; public Node102 D102 { get; } = n102; public Node203 D203 { get; } = n203; }
    public sealed class Node205(Node068 n68, Node102 n102, Node204 n204) { public Node068 D68 { get; } = n68; public Node102 D102 { get; } = n102; public Node204 D204 { get; } = n204; }
    public sealed class Node206(Node068 n68, Node103 n103, Node205 n205) : INode { public Node068 D68 { get; } = n68; public Node103 D103 { get; } = n103; public Node205 D205 { get; } = n205; }
    public sealed class Node207(Node069 n69, Node103 n103, Node206 n206) { public Node069 D69 { get; } = n69; public Node103 D103 { get; } = n103; public Node206 D206 { get; } = n206; }
    public sealed class Node208(Node069 n69, Node104 n104, Node207 n207) : INode { public Node069 D69 { get; } = n69; public Node104 D104 { get; } = n104; public Node207 D207 { get; } = n207; }
    public sealed class Node209(Node069 n69, Node104 n104, Node208 n208) { public Node069 D69 { get; } = n69; public Node104 D104 { get; } = n104; public Node208 D208 { get; } = n208; }
    public sealed class Node210(Node070 n70, Node105 n105, Node209 n209) : INode { public Node070 D70 { get; } = n70; public Node105 D105 { get; } = n105; public Node209 D209 { get; } = n209; }
    public sealed class Node211(Node070 n70, Node105 n105, Node210 n210) { public Node070 D70 { get; } = n70; public Node105 D105 { get; } = n105; public Node210 D210 { get; } = n210; }
    public sealed class Node212(Node070 n70, Node106 n106, Node211 n211) : INode { public Node070 D70 { get; } = n70; public Node106 D106 { get; } = n106; public Node211 D211 { get; } = n211; }
    public sealed class Node213(Node071 n71, Node106 n106, Node212 n212) { public Node071 D71 { get; } = n71; public Node106 D106 { get; } = n106; public Node212 D212 { get; } = n212; }
    public sealed class Node214(Node071 n71, Node107 n107, Node213 n213) : INode { public Node071 D71 { get; } = n71; public Node107 D107 { get; } = n107; public Node213 D213 { get; } = n213; }
    public sealed class Node215(Node071 n71, Node107 n107, Node214 n214) { public Node071 D71 { get; } = n71; public Node107 D107 { get; } = n107; public Node214 D214 { get; } = n214; }
    /// <summary>
    /// Divides evenly both ways, into 72 and 108, and each of these does so again (24 and 36, then
    /// 36 and 54). Both low dependencies belong to the shared lower half, and the previous node,
    /// 215, is the only one from the upper half.
    /// </summary>
    public sealed class Node216(Node072 n72, Node108 n108, Node215 n215) : INode { public Node072 D72 { get; } = n72; public Node108 D108 { get; } = n108; public Node215 D215 { get; } = n215; }
    public sealed class Node217(Node072 n72, Node108 n108, Node216 n216) { public Node072 D72 { get; } = n72; public Node108 D108 { get; } = n108; public Node216 D216 { get; } = n216; }
    public sealed class Node218(Node072 n72, Node109 n109, Node217 n217) : INode { public Node072 D72 { get; } = n72; public Node109 D109 { get; } = n109; public Node217 D217 { get; } = n217; }
    public sealed class Node219(Node073 n73, Node109 n109, Node218 n218) { public Node073 D73 { get; } = n73; public Node109 D109 { get; } = n109; public Node218 D218 { get; } = n218; }
    public sealed class Node220(Node073 n73, Node110 n110, Node219 n219) : INode { public Node073 D73 { get; } = n73; public Node110 D110 { get; } = n110; public Node219 D219 { get; } = n219; }
    public sealed class Node221(Node073 n73, Node110 n110, Node220 n220) { public Node073 D73 { get; } = n73; public Node110 D110 { get; } = n110; public Node220 D220 { get; } = n220; }
    public sealed class Node222(Node074 n74, Node111 n111, Node221 n221) : INode { public Node074 D74 { get; } = n74; public Node111 D111 { get; } = n111; public Node221 D221 { get; } = n221; }
    public sealed class Node223(Node074 n74, Node111 n111, Node222 n222) { public Node074 D74 { get; } = n74; public Node111 D111 { get; } = n111; public Node222 D222 { get; } = n222; }
    public sealed class Node224(Node074 n74, Node112 n112, Node223 n223) : INode { public Node074 D74 { get; } = n74; public Node112 D112 { get; } = n112; public Node223 D223 { get; } = n223; }
    public sealed class Node225(Node075 n75, Node112 n112, Node224 n224) { public Node075 D75 { get; } = n75; public Node112 D112 { get; } = n112; public Node224 D224 { get; } = n224; }
    public sealed class Node226(Node075 n75, Node113 n113, Node225 n225) : INode { public Node075 D75 { get; } = n75; public Node113 D113 { get; } = n113; public Node225 D225 { get; } = n225; }
    public sealed class Node227(Node075 n75, Node113 n113, Node226 n226) { public Node075 D75 { get; } = n75; public Node113 D113 { get; } = n113; public Node226 D226 { get; } = n226; }
    public sealed class Node228(Node076 n76, Node114 n114, Node227 n227) : INode { public Node076 D76 { get; } = n76; public Node114 D114 { get; } = n114; public Node227 D227 { get; } = n227; }
    public sealed class Node229(Node076 n76, Node114 n114, Node228 n228) { public Node076 D76 { get; } = n76; public Node114 D114 { get; } = n114; public Node228 D228 { get; } = n228; }
    public sealed class Node230(Node076 n76, Node115 n115, Node229 n229) : INode { public Node076 D76 { get; } = n76; public Node115 D115 { get; } = n115; public Node229 D229 { get; } = n229; }
    public sealed class Node231(Node077 n77, Node115 n115, Node230 n230) { public Node077 D77 { get; } = n77; public Node115 D115 { get; } = n115; public Node230 D230 { get; } = n230; }
    public sealed class Node232(Node077 n77, Node116 n116, Node231 n231) : INode { public Node077 D77 { get; } = n77; public Node116 D116 { get; } = n116; public Node231 D231 { get; } = n231; }
    public sealed class Node233(Node077 n77, Node116 n116, Node232 n232) { public Node077 D77 { get; } = n77; public Node116 D116 { get; } = n116; public Node232 D232 { get; } = n232; }
    public sealed class Node234(Node078 n78, Node117 n117, Node233 n233) : INode { public Node078 D78 { get; } = n78; public Node117 D117 { get; } = n117; public Node233 D233 { get; } = n233; }
    public sealed class Node235(Node078 n78, Node117 n117, Node234 n234) { public Node078 D78 { get; } = n78; public Node117 D117 { get; } = n117; public Node234 D234 { get; } = n234; }
    public sealed class Node236(Node078 n78, Node118 n118, Node235 n235) : INode { public Node078 D78 { get; } = n78; public Node118 D118 { get; } = n118; public Node235 D235 { get; } = n235; }
    public sealed class Node237(Node079 n79, Node118 n118, Node236 n236) { public Node079 D79 { get; } = n79; public Node118 D118 { get; } = n118; public Node236 D236 { get; } = n236; }
    public sealed class Node238(Node079 n79, Node119 n119, Node237 n237) : INode { public Node079 D79 { get; } = n79; public Node119 D119 { get; } = n119; public Node237 D237 { get; } = n237; }
    public sealed class Node239(Node079 n79, Node119 n119, Node238 n238) { public Node079 D79 { get; } = n79; public Node119 D119 { get; } = n119; public Node238 D238 { get; } = n238; }
    public sealed class Node240(Node080 n80, Node120 n120, Node239 n239) : INode { public Node080 D80 { get; } = n80; public Node120 D120 { get; } = n120; public Node239 D239 { get; } = n239; }
    public sealed class Node241(Node080 n80, Node120 n120, Node240 n240) { public Node080 D80 { get; } = n80; public Node120 D120 { get; } = n120; public Node240 D240 { get; } = n240; }
    public sealed class Node242(Node080 n80, Node121 n121, Node241 n241) : INode { public Node080 D80 { get; } = n80; public Node121 D121 { get; } = n121; public Node241 D241 { get; } = n241; }
    /// <summary>
    /// The first node whose shortest route to Node000 has six steps: 81, 27, 9, 3, 1, 0. For
    /// Node242 the route is 80, 26, 8, 2, 0, one step less, because 2/3 is already 0.
    /// </summary>
    public sealed class Node243(Node081 n81, Node121 n121, Node242 n242) { public Node081 D81 { get; } = n81; public Node121 D121 { get; } = n121; public Node242 D242 { get; } = n242; }
    public sealed class Node244(Node081 n81, Node122 n122, Node243 n243) : INode { public Node081 D81 { get; } = n81; public Node122 D122 { get; } = n122; public Node243 D243 { get; } = n243; }
    public sealed class Node245(Node081 n81, Node122 n122, Node244 n244) { public Node081 D81 { get; } = n81; public Node122 D122 { get; } = n122; public Node244 D244 { get; } = n244; }
    public sealed class Node246(Node082 n82, Node123 n123, Node245 n245) : INode { public Node082 D82 { get; } = n82; public Node123 D123 { get; } = n123; public Node245 D245 { get; } = n245; }
    public sealed class Node247(Node082 n82, Node123 n123, Node246 n246) { public Node082 D82 { get; } = n82; public Node123 D123 { get; } = n123; public Node246 D246 { get; } = n246; }
    public sealed class Node248(Node082 n82, Node124 n124, Node247 n247) : INode { public Node082 D82 { get; } = n82; public Node124 D124 { get; } = n124; public Node247 D247 { get; } = n247; }
    public sealed class Node249(Node083 n83, Node124 n124, Node248 n248) { public Node083 D83 { get; } = n83; public Node124 D124 { get; } = n124; public Node248 D248 { get; } = n248; }
    public sealed class Node250(Node083 n83, Node125 n125, Node249 n249) : INode { public Node083 D83 { get; } = n83; public Node125 D125 { get; } = n125; public Node249 D249 { get; } = n249; }
    public sealed class Node251(Node083 n83, Node125 n125, Node250 n250) { public Node083 D83 { get; } = n83; public Node125 D125 { get; } = n125; public Node250 D250 { get; } = n250; }
    public sealed class Node252(Node084 n84, Node126 n126, Node251 n251) : INode { public Node084 D84 { get; } = n84; public Node126 D126 { get; } = n126; public Node251 D251 { get; } = n251; }
    public sealed class Node253(Node084 n84, Node126 n126, Node252 n252) { public Node084 D84 { get; } = n84; public Node126 D126 { get; } = n126; public Node252 D252 { get; } = n252; }
    public sealed class Node254(Node084 n84, Node127 n127, Node253 n253) : INode { public Node084 D84 { get; } = n84; public Node127 D127 { get; } = n127; public Node253 D253 { get; } = n253; }
    public sealed class Node255(Node085 n85, Node127 n127, Node254 n254) { public Node085 D85 { get; } = n85; public Node127 D127 { get; } = n127; public Node254 D254 { get; } = n254; }
    /// <summary>
    /// The half is exact (128) and the third is 85, since 3*85 = 255 leaves 1. Node255 and Node257
    /// have the same third, so the three nodes 255 to 257 fill that parameter with one instance.
    /// </summary>
    public sealed class Node256(Node085 n85, Node128 n128, Node255 n255) : INode { public Node085 D85 { get; } = n85; public Node128 D128 { get; } = n128; public Node255 D255 { get; } = n255; }
    public sealed class Node257(Node085 n85, Node128 n128, Node256 n256) { public Node085 D85 { get; } = n85; public Node128 D128 { get; } = n128; public Node256 D256 { get; } = n256; }
    public sealed class Node258(Node086 n86, Node129 n129, Node257 n257) : INode { public Node086 D86 { get; } = n86; public Node129 D129 { get; } = n129; public Node257 D257 { get; } = n257; }
    public sealed class Node259(Node086 n86, Node129 n129, Node258 n258) { public Node086 D86 { get; } = n86; public Node129 D129 { get; } = n129; public Node258 D258 { get; } = n258; }
    public sealed class Node260(Node086 n86, Node130 n130, Node259 n259) : INode { public Node086 D86 { get; } = n86; public Node130 D130 { get; } = n130; public Node259 D259 { get; } = n259; }
    public sealed class Node261(Node087 n87, Node130 n130, Node260 n260) { public Node087 D87 { get; } = n87; public Node130 D130 { get; } = n130; public Node260 D260 { get; } = n260; }
    public sealed class Node262(Node087 n87, Node131 n131, Node261 n261) : INode { public Node087 D87 { get; } = n87; public Node131 D131 { get; } = n131; public Node261 D261 { get; } = n261; }
    public sealed class Node263(Node087 n87, Node131 n131, Node262 n262) { public Node087 D87 { get; } = n87; public Node131 D131 { get; } = n131; public Node262 D262 { get; } = n262; }
    public sealed class Node264(Node088 n88, Node132 n132, Node263 n263) : INode { public Node088 D88 { get; } = n88; public Node132 D132 { get; } = n132; public Node263 D263 { get; } = n263; }
    public sealed class Node265(Node088 n88, Node132 n132, Node264 n264) { public Node088 D88 { get; } = n88; public Node132 D132 { get; } = n132; public Node264 D264 { get; } = n264; }
    public sealed class Node266(Node088 n88, Node133 n133, Node265 n265) : INode { public Node088 D88 { get; } = n88; public Node133 D133 { get; } = n133; public Node265 D265 { get; } = n265; }
    public sealed class Node267(Node089 n89, Node133 n133, Node266 n266) { public Node089 D89 { get; } = n89; public Node133 D133 { get; } = n133; public Node266 D266 { get; } = n266; }
    public sealed class Node268(Node089 n89, Node134 n134, Node267 n267) : INode { public Node089 D89 { get; } = n89; public Node134 D134 { get; } = n134; public Node267 D267 { get; } = n267; }
    public sealed class Node269(Node089 n89, Node134 n134, Node268 n268) { public Node089 D89 { get; } = n89; public Node134 D134 { get; } = n134; public Node268 D268 { get; } = n268; }
    /// <summary>
    /// Takes 90, 135 and 269. Nodes 0 to 270 ask for 3*270-4 = 806 dependencies, so the last 29
    /// nodes add 87, which gives the 893 of the whole graph.
    /// </summary>
    public sealed class Node270(Node090 n90, Node135 n135, Node269 n269) : INode { public Node090 D90 { get; } = n90; public Node135 D135 { get; } = n135; public Node269 D269 { get; } = n269; }
    public sealed class Node271(Node090 n90, Node135 n135, Node270 n270) { public Node090 D90 { get; } = n90; public Node135 D135 { get; } = n135; public Node270 D270 { get; } = n270; }
    public sealed class Node272(Node090 n90, Node136 n136, Node271 n271) : INode { public Node090 D90 { get; } = n90; public Node136 D136 { get; } = n136; public Node271 D271 { get; } = n271; }
    public sealed class Node273(Node091 n91, Node136 n136, Node272 n272) { public Node091 D91 { get; } = n91; public Node136 D136 { get; } = n136; public Node272 D272 { get; } = n272; }
    public sealed class Node274(Node091 n91, Node137 n137, Node273 n273) : INode { public Node091 D91 { get; } = n91; public Node137 D137 { get; } = n137; public Node273 D273 { get; } = n273; }
    public sealed class Node275(Node091 n91, Node137 n137, Node274 n274) { public Node091 D91 { get; } = n91; public Node137 D137 { get; } = n137; public Node274 D274 { get; } = n274; }
    public sealed class Node276(Node092 n92, Node138 n138, Node275 n275) : INode { public Node092 D92 { get; } = n92; public Node138 D138 { get; } = n138; public Node275 D275 { get; } = n275; }
    public sealed class Node277(Node092 n92, Node138 n138, Node276 n276) { public Node092 D92 { get; } = n92; public Node138 D138 { get; } = n138; public Node276 D276 { get; } = n276; }
    public sealed class Node278(Node092 n92, Node139 n139, Node277 n277) : INode { public Node092 D92 { get; } = n92; public Node139 D139 { get; } = n139; public Node277 D277 { get; } = n277; }
    public sealed class Node279(Node093 n93, Node139 n139, Node278 n278) { public Node093 D93 { get; } = n93; public Node139 D139 { get; } = n139; public Node278 D278 { get; } = n278; }
    public sealed class Node280(Node093 n93, Node140 n140, Node279 n279) : INode { public Node093 D93 { get; } = n93; public Node140 D140 { get; } = n140; public Node279 D279 { get; } = n279; }
    public sealed class Node281(Node093 n93, Node140 n140, Node280 n280) { public Node093 D93 { get; } = n93; public Node140 D140 { get; } = n140; public Node280 D280 { get; } = n280; }
    public sealed class Node282(Node094 n94, Node141 n141, Node281 n281) : INode { public Node094 D94 { get; } = n94; public Node141 D141 { get; } = n141; public Node281 D281 { get; } = n281; }
    public sealed class Node283(Node094 n94, Node141 n141, Node282 n282) { public Node094 D94 { get; } = n94; public Node141 D141 { get; } = n141; public Node282 D282 { get; } = n282; }
    public sealed class Node284(Node094 n94, Node142 n142, Node283 n283) : INode { public Node094 D94 { get; } = n94; public Node142 D142 { get; } = n142; public Node283 D283 { get; } = n283; }
    public sealed class Node285(Node095 n95, Node142 n142, Node284 n284) { public Node095 D95 { get; } = n95; public Node142 D142 { get; } = n142; public Node284 D284 { get; } = n284; }
    public sealed class Node286(Node095 n95, Node143 n143, Node285 n285) : INode { public Node095 D95 { get; } = n95; public Node143 D143 { get; } = n143; public Node285 D285 { get; } = n285; }
    public sealed class Node287(Node095 n95, Node143 n143, Node286 n286) { public Node095 D95 { get; } = n95; public Node143 D143 { get; } = n143; public Node286 D286 { get; } = n286; }
    public sealed class Node288(Node096 n96, Node144 n144, Node287 n287) : INode { public Node096 D96 { get; } = n96; public Node144 D144 { get; } = n144; public Node287 D287 { get; } = n287; }
    public sealed class Node289(Node096 n96, Node144 n144, Node288 n288) { public Node096 D96 { get; } = n96; public Node144 D144 { get; } = n144; public Node288 D288 { get; } = n288; }
    public sealed class Node290(Node096 n96, Node145 n145, Node289 n289) : INode { public Node096 D96 { get; } = n96; public Node145 D145 { get; } = n145; public Node289 D289 { get; } = n289; }
    public sealed class Node291(Node097 n97, Node145 n145, Node290 n290) { public Node097 D97 { get; } = n97; public Node145 D145 { get; } = n145; public Node290 D290 { get; } = n290; }
    public sealed class Node292(Node097 n97, Node146 n146, Node291 n291) : INode { public Node097 D97 { get; } = n97; public Node146 D146 { get; } = n146; public Node291 D291 { get; } = n291; }
    public sealed class Node293(Node097 n97, Node146 n146, Node292 n292) { public Node097 D97 { get; } = n97; public Node146 D146 { get; } = n146; public Node292 D292 { get; } = n292; }
    public sealed class Node294(Node098 n98, Node147 n147, Node293 n293) : INode { public Node098 D98 { get; } = n98; public Node147 D147 { get; } = n147; public Node293 D293 { get; } = n293; }
    public sealed class Node295(Node098 n98, Node147 n147, Node294 n294) { public Node098 D98 { get; } = n98; public Node147 D147 { get; } = n147; public Node294 D294 { get; } = n294; }
    public sealed class Node296(Node098 n98, Node148 n148, Node295 n295) : INode { public Node098 D98 { get; } = n98; public Node148 D148 { get; } = n148; public Node295 D295 { get; } = n295; }
    /// <summary>
    /// The third arrives at 99, its highest value, and keeps it for the last two nodes. As an odd
    /// multiple of three this node keeps the half of Node296, 148.
    /// </summary>
    public sealed class Node297(Node099 n99, Node148 n148, Node296 n296) { public Node099 D99 { get; } = n99; public Node148 D148 { get; } = n148; public Node296 D296 { get; } = n296; }
    /// <summary>
    /// The last of the 150 INode classes (298/2+1). Its chain of previous nodes covers 0 to 297, so
    /// a list of INode needs 299 of the 300 classes even though only the even ones appear in it.
    /// Node299 is the one class that no entry of the list depends on.
    /// </summary>
    public sealed class Node298(Node099 n99, Node149 n149, Node297 n297) : INode { public Node099 D99 { get; } = n99; public Node149 D149 { get; } = n149; public Node297 D297 { get; } = n297; }
    /// <summary>
    /// The only node no other class takes. Filling parameters from left to right builds 0 to 99
    /// through n99 and 100 to 149 through n149, so the remaining chain nests 150 constructions,
    /// from 299 down to 150; filling n298 first would nest all 300. The properties keep the whole
    /// graph reachable from this one object, which InjectionBenchmarks.LazyGraph returns after
    /// disposing its context.
    /// </summary>
    public sealed class Node299(Node099 n99, Node149 n149, Node298 n298) { public Node099 D99 { get; } = n99; public Node149 D149 { get; } = n149; public Node298 D298 { get; } = n298; }

    /// <summary>Binds every node as a single instance (to its interfaces and itself); eager when asked.</summary>
    public static void Install(DiContainer container, bool eager)
    {
        // Expects a container in which the nodes are not bound yet; the benchmarks pass a fresh
        // child of an empty project context each time. The calls run in ascending order, so at
        // each line the node's dependencies are bound already. An exception would end the method
        // with the earlier bindings in place, as nothing is rolled back. Node000 is bound to INode
        // as well as to itself.
        Bind(container.BindInterfacesAndSelfTo<Node000>(), eager);
        // Node001 declares no interface, so the same call binds it to its own type alone. Using
        // one call for odd and even nodes keeps the lines uniform, and the class declaration
        // decides whether an INode binding results.
        Bind(container.BindInterfacesAndSelfTo<Node001>(), eager);
        // Two ways lead to this node, its own type and INode, and they should yield one object.
        // Nodes 3 to 8 ask for it as Node002, while the list request meets it as INode.
        Bind(container.BindInterfacesAndSelfTo<Node002>(), eager);
        // Leaving this line out would take away the binding behind a parameter of nodes 4, 6, 7,
        // 9, 10 and 11. Through the chain of previous nodes the gap would touch all nodes above 3,
        // not just these six.
        Bind(container.BindInterfacesAndSelfTo<Node003>(), eager);
        // The eager value is handed on unchanged in each line, so one call gives either 300 eager
        // bindings or none. A mixture would mean little, since an eager Node299 alone already
        // requires all the others.
        Bind(container.BindInterfacesAndSelfTo<Node004>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node005>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node006>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node007>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node008>(), eager);
        // The type argument names the node once and Bind infers its own from the builder, so the
        // two cannot disagree. A line that names a node twice or skips one would still compile,
        // which makes the unbroken numbering the thing to check after an edit.
        Bind(container.BindInterfacesAndSelfTo<Node009>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node010>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node011>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node012>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node013>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node014>(), eager);
        // Sixteen nodes are bound after this line, eight of them even. The count of INode bindings
        // after the line for node i is i/2+1 in integer division, here 15/2+1 = 8.
        Bind(container.BindInterfacesAndSelfTo<Node015>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node016>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node017>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node018>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node019>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node020>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node021>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node022>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node023>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node024>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node025>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node026>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node027>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node028>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node029>(), eager);
        // The node types are written out instead of being found by reflection, so the cost
        // measured around this method is that of the container's binding calls and not of a search
        // for classes.
        Bind(container.BindInterfacesAndSelfTo<Node030>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node031>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node032>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node033>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node034>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node035>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node036>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node037>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node038>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node039>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node040>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node041>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node042>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node043>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node044>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node045>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node046>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node047>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node048>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node049>(), eager);
        // Serves nodes 51, 100, 101, 150, 151 and 152, bound both right after this line and a
        // hundred lines further down. Registration only records the binding here; the distance
        // matters when these parameters are later looked up.
        Bind(container.BindInterfacesAndSelfTo<Node050>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node051>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node052>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node053>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node054>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node055>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node056>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node057>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node058>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node059>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node060>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node061>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node062>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node063>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node064>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node065>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node066>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node067>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node068>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node069>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node070>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node071>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node072>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node073>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node074>(), eager);
        // With Node075 bound, 76 nodes and 38 INode bindings are in the container. The benchmark
        // that installs without starting the container, InjectionBenchmarks.ListRequest, still
        // runs all of these lines, so its time contains the full cost of binding.
        Bind(container.BindInterfacesAndSelfTo<Node075>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node076>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node077>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node078>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node079>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node080>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node081>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node082>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node083>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node084>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node085>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node086>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node087>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node088>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node089>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node090>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node091>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node092>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node093>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node094>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node095>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node096>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node097>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node098>(), eager);
        // Binds the most widely used stretch's last member: nodes 2 to 99 have six takers each,
        // which makes 588 of the 893 parameters in the graph.
        Bind(container.BindInterfacesAndSelfTo<Node099>(), eager);
        // Opens the stretch of nodes 100 to 149 with three takers each, 150 parameters in total.
        // With the 588 of nodes 2 to 99, the 149 single uses of nodes 150 to 298, and the 2 and 4
        // of nodes 0 and 1, the sum is 893.
        Bind(container.BindInterfacesAndSelfTo<Node100>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node101>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node102>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node103>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node104>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node105>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node106>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node107>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node108>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node109>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node110>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node111>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node112>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node113>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node114>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node115>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node116>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node117>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node118>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node119>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node120>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node121>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node122>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node123>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node124>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node125>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node126>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node127>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node128>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node129>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node130>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node131>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node132>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node133>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node134>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node135>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node136>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node137>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node138>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node139>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node140>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node141>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node142>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node143>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node144>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node145>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node146>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node147>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node148>(), eager);
        // Half of the graph is bound after this line: 150 nodes, 75 of them with INode. The other
        // half adds as many bindings but asks for 450 dependencies against the 443 of the first.
        Bind(container.BindInterfacesAndSelfTo<Node149>(), eager);
        // A container that builds eager instances in the order of registration would find the
        // third, half and previous node of each class built already, so no construction would
        // nest. That makes the ascending order of these lines matter for what the eager benchmark
        // measures; a shuffled order could bring nesting back.
        Bind(container.BindInterfacesAndSelfTo<Node150>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node151>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node152>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node153>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node154>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node155>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node156>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node157>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node158>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node159>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node160>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node161>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node162>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node163>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node164>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node165>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node166>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node167>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node168>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node169>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node170>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node171>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node172>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node173>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node174>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node175>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node176>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node177>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node178>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node179>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node180>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node181>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node182>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node183>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node184>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node185>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node186>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node187>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node188>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node189>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node190>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node191>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node192>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node193>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node194>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node195>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node196>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node197>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node198>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node199>(), eager);
        // Its interface binding is number 101 of the 150. Should a container build the INode list
        // in registration order, each entry after the first would need at most two new objects,
        // the odd node just below it and itself: here Node199 and Node200.
        Bind(container.BindInterfacesAndSelfTo<Node200>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node201>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node202>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node203>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node204>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node205>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node206>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node207>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node208>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node209>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node210>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node211>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node212>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node213>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node214>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node215>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node216>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node217>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node218>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node219>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node220>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node221>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node222>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node223>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node224>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node225>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node226>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node227>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node228>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node229>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node230>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node231>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node232>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node233>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node234>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node235>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node236>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node237>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node238>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node239>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node240>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node241>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node242>(), eager);
        // Only the type itself is bound for this odd node, and its single taker is Node244.
        // Skipping it would therefore cut the chain between 242 and 244, and with it the way from
        // Node299 to a complete graph.
        Bind(container.BindInterfacesAndSelfTo<Node243>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node244>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node245>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node246>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node247>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node248>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node249>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node250>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node251>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node252>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node253>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node254>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node255>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node256>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node257>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node258>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node259>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node260>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node261>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node262>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node263>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node264>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node265>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node266>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node267>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node268>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node269>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node270>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node271>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node272>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node273>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node274>(), eager);
        // Node274, bound by the line just above, is even and would end the list of INode if the
        // graph stopped there. This odd node adds a binding to the container but no entry to the
        // list, as do the other 149 odd nodes.
        Bind(container.BindInterfacesAndSelfTo<Node275>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node276>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node277>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node278>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node279>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node280>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node281>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node282>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node283>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node284>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node285>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node286>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node287>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node288>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node289>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node290>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node291>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node292>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node293>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node294>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node295>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node296>(), eager);
        Bind(container.BindInterfacesAndSelfTo<Node297>(), eager);
        // Adds the 150th and last INode binding. InjectionBenchmarks.ListRequest returns the size
        // of the list, so a changed number of even nodes shows in that result and not only in the
        // timing.
        Bind(container.BindInterfacesAndSelfTo<Node298>(), eager);
        // ResolveLast depends on this binding. With eager false, that one request is what sets off
        // the construction of the graph; with eager true, the instance is wanted at the
        // container's start without a request. On 64-bit .NET the 300 node objects themselves come
        // to 11,952 bytes, a fixed part of what the memory diagnoser reports when all are built.
        Bind(container.BindInterfacesAndSelfTo<Node299>(), eager);
    }

    /// <summary>The last node, which depends, directly or not, on every other one.</summary>
    public static object ResolveLast(DiContainer container) => container.Resolve<Node299>();

    /// <summary>
    /// Gives each node the same lifetime and start behaviour in one place, so a change to either
    /// reaches all 300 bindings. T comes from the builder passed in and has no constraint, because
    /// the odd nodes share no interface that could be required. The caller has already opened the
    /// binding when this runs; only its options are set here.
    /// </summary>
    private static void Bind<T>(BindingBuilder<T> binding, bool eager)
    {
        // One instance per context is what keeps the graph at 300 objects: dependencies overlap so
        // much that new objects per request would grow quickly with the node number, as with 33
        // for Node006. The results of both calls are dropped, so the helper counts on the builder
        // changing its own binding and not returning a new one.
        binding.AsSingle();
        // Set only on request, since the lazy and the list benchmark need a container in which no
        // node is marked for construction at the start. Marking comes after the choice of a single
        // instance, so the eager instance is the same one that later constructor parameters
        // receive.
        if (eager) binding.Eager();
    }
}
