#!/usr/bin/env python3
"""Layer check and move plan for the top folders of src/Game.

  folder_layers.py check   [--root src/Game]   every upward reference in the tree as it stands
  folder_layers.py plan    [--root src/Game]   re-computes moves.txt from the tree and rules.txt and prints what the
                                               planned tree still references upward (the extractions to do)
  folder_layers.py plan --apply                the same, then runs the planned `git mv`s
  folder_layers.py debt                        rewrites upward-references.txt from the compiled game (the list the
                                               architecture test holds the tree to) and counts it by folder pair

A file of folder A depends on folder B when it names, as a whole identifier, a type declared only in B.
layers.txt holds the order, lowest first, one top folder a line; a folder may
use only itself and the folders before it. rules.txt holds the judgments the planner cannot make (see its header)."""
import fnmatch, os, re, subprocess, sys
from collections import defaultdict

HERE = os.path.dirname(os.path.abspath(__file__))
REPO = os.path.dirname(os.path.dirname(HERE))
DECL = re.compile(r'\b(?:class|record|struct|interface|enum)\s+([A-Z]\w*)')
KIND = re.compile(r'\b(class|record|struct|interface|enum)\s+([A-Z]\w*)')
IDENT = re.compile(r'\b[A-Z]\w+\b')
STRIP = re.compile(r'//[^\n]*|/\*.*?\*/|"(?:\\.|[^"\\])*"', re.S)
# Names of plain data that a lower layer may own for a feature above it: events, save records, table rows, ids.
CONTRACT_NAME = re.compile(r'(Event|Events|Savegame|SaveGame|SaveData|Data|Entity|Args|Type|Types|Kind|Id|Ids|Name|Names|'
                           r'Keys|Key|Level|Tier|Category|Mode|Reason|Result|Status|Phase|Info|Amount|Definition|Signal)$')
CONTRACT_PATH = re.compile(r'/(enums|events|data|interfaces|contracts)/')
# The folders a contract of another feature may be moved into only when it is of their own kind.
KIND_FOLDERS = {'ui': re.compile(r'(View|Views|Ui|Panel|Button|Audio|Sprite|Popup|Bubble|Particle|Tween\w*)$'),
                'localization': re.compile(r'(Locali[sz]\w*|Language|Loca\w*|Term\w*)$'),
                'savegame': re.compile(r'(Savegame|SaveGame|SaveData|Wrapper)$')}


# The layers that compose the others: a feature's file is never moved up into them.
COMPOSERS = ('startup', 'debug')


def read_lines(path):
    if not os.path.exists(path): return []
    out = []
    for line in open(path, encoding='utf-8'):
        line = line.split('#', 1)[0].strip()
        if line: out.append(line)
    return out


def load(root):
    files = {}
    for d, dirs, fs in os.walk(root):
        dirs[:] = [x for x in dirs if x not in ('bin', 'obj')]
        for f in fs:
            if f.endswith('.cs'):
                p = os.path.join(d, f); rel = os.path.relpath(p, root)
                if os.sep not in rel: continue
                files[rel.replace(os.sep, '/')] = STRIP.sub(' ', open(p, encoding='utf-8', errors='replace').read())
    return files


def top(path): return path.split('/', 1)[0]


class Graph:
    """Types and references of a tree whose files may be placed elsewhere (`place`: path -> planned path)."""
    def __init__(self, files, place=None):
        self.files, self.place = files, place or {}
        self.where = {p: self.place.get(p, p) for p in files}
        owner, self.declared_in, self.kinds = defaultdict(set), defaultdict(set), {}
        for p, text in files.items():
            found = KIND.findall(text)
            self.kinds[p] = found
            for _, n in found:
                owner[n].add(top(self.where[p])); self.declared_in[n].add(p)
        for n, ps in self.declared_in.items():
            # A partial type is reached through its main file (`<Type>.cs`); its other parts go where they serve.
            main = [p for p in ps if os.path.basename(p) == n + '.cs']
            if len(ps) > 1 and main: self.declared_in[n] = set(main)
        self.unique = {n: next(iter(t)) for n, t in owner.items() if len(t) == 1}
        self.names = {p: sorted(n for n in set(IDENT.findall(t)) if n in self.unique) for p, t in files.items()}

    def folder(self, p): return top(self.where[p])

    def refs(self, ignore=()):
        """(file, type, declaring file) for every type a file names that another file declares."""
        for p, ns in self.names.items():
            for n in ns:
                if (p, n) in ignore or ('*', n) in ignore: continue
                for g in self.declared_in[n]:
                    if g != p: yield p, n, g

    def upward(self, order, ignore=()):
        pos = {f: i for i, f in enumerate(order)}
        seen = set()
        for p, n, g in self.refs(ignore):
            a, b = self.folder(p), self.unique[n]
            if a != b and pos[b] > pos[a] and (p, n) not in seen:
                seen.add((p, n)); yield self.where[p], a, n, b


def is_contract(graph, p):
    kinds = graph.kinds[p]
    if not kinds: return False
    name = os.path.splitext(os.path.basename(p))[0]
    if CONTRACT_PATH.search('/' + p.split('/', 1)[1]): return True  # below the top folder: `events/` itself is a feature
    if all(k in ('enum', 'interface', 'record', 'struct') for k, _ in kinds): return True
    return bool(CONTRACT_NAME.search(name)) and not re.search(r'(Factory|Controller|Service|View|Model|Manager|Step|Installer)$', name)


def sccs(nodes, deps):
    sys.setrecursionlimit(100000)
    index, low, stack, on, out, counter = {}, {}, [], set(), [], [0]
    def visit(v):
        index[v] = low[v] = counter[0]; counter[0] += 1; stack.append(v); on.add(v)
        for w in deps[v]:
            if w not in index: visit(w); low[v] = min(low[v], low[w])
            elif w in on: low[v] = min(low[v], index[w])
        if low[v] == index[v]:
            comp = []
            while True:
                w = stack.pop(); on.discard(w); comp.append(w)
                if w == v: break
            out.append(comp)
    for v in nodes:
        if v not in index: visit(v)
    return out  # dependencies before their users


def target_path(path, dest, existing, down):
    """Where a file goes in `dest`: a contract moved down keeps its feature's name (`core/shop/...`), an
    implementation moved up drops its old folder's name (`ui/map/X.cs` -> `map/X.cs`)."""
    src, rest = path.split('/', 1)
    parts = rest.split('/')
    if down:
        parts = [src] + [x for x in parts[:-1] if x != dest] + parts[-1:]
    elif parts[0] == dest:
        parts = parts[1:]
    new = dest + '/' + '/'.join(parts)
    if new in existing and new != path:
        new = dest + '/' + src + '/' + '/'.join(p for p in rest.split('/'))
    return new


def closure(start, edges, keep):
    """The files reached from `start` along `edges` through files that `keep` accepts (without `start`)."""
    seen, todo = set(), [start]
    while todo and len(seen) <= 60:
        for g in edges[todo.pop()]:
            if g != start and g not in seen and keep(g): seen.add(g); todo.append(g)
    return seen


def plan(files, order, rules):
    """Moves that leave as few upward references as judgment allows, found by rounds until nothing changes:
    a contract (enum, interface, record, event, save record, table row, id) goes down to the lowest layer of its
    users that may hold it, when what it names stands no higher; an implementation goes up to the highest layer it
    names, when none of its users stands below that. What is left needs an interface or an event."""
    pos = {f: i for i, f in enumerate(order)}
    graph = Graph(files)
    ignore = {(r[1], r[2]) for r in rules if r[0] in ('extract', 'rename')}
    forced = {r[1]: r[2] for r in rules if r[0] == 'move'}
    under = [(r[1], r[2]) for r in rules if r[0] == 'under']
    for r in rules:
        if r[0] == 'keep':
            for p in files:
                if p not in forced and fnmatch.fnmatchcase(p, r[1]): forced[p] = p
    deps = defaultdict(set); users = defaultdict(set)
    for p, n, g in graph.refs(ignore):
        deps[p].add(g); users[g].add(p)
    layer = {p: pos[top(forced.get(p, p))] for p in files}
    contract = {p: is_contract(graph, p) for p in files}
    name = {p: os.path.splitext(os.path.basename(p))[0] for p in files}
    # Contracts go down first, until none moves: an implementation is lifted only for what still stands above it
    # once the contracts it names have gone down (a clock that names the factory's enum stays in core).
    for phase in ('down', 'all'):
      for _ in range(50):
        changed = False
        for p in sorted(files):
            if p in forced: continue
            need = max([layer[g] for g in deps[p]] + [0])
            low_user = min([layer[u] for u in users[p]] + [len(order)])
            here = layer[p]
            if contract[p] and low_user < here:
                to = need  # as low as what it names allows: a feature's contracts stay together (`core/shop/...`)
                while to < here and order[to] in KIND_FOLDERS and not KIND_FOLDERS[order[to]].search(name[p]):
                    to -= 1
                if need <= to < here: layer[p] = to; changed = True; continue
                pulled = closure(p, deps, lambda g: layer[g] > to)
                if to < here and len(pulled) <= 40 and all(contract[g] and g not in forced for g in pulled):
                    for g in pulled | {p}: layer[g] = to
                    changed = True; continue
            if phase == 'down' or order[need] in COMPOSERS: continue  # a file naming the composer's type: it goes down
            if need > here and low_user < need:
                lifted = closure(p, users, lambda u: layer[u] < need)
                if len(lifted) <= 6 and all(not contract[u] and u not in forced for u in lifted) and \
                        all(layer[d] <= need for u in lifted for d in deps[u]):
                    for u in lifted | {p}: layer[u] = need
                    changed = True; continue
            if need > here and low_user >= need and order[need] not in COMPOSERS:
                layer[p] = need; changed = True
        if not changed: break
    moves, existing = [], set(files)
    for p in sorted(files):
        dest = order[layer[p]]
        if p in forced and '/' in forced[p]:
            if forced[p] != p: moves.append((p, forced[p])); existing.add(forced[p])
        elif top(p) != dest:
            new = target_path(p, dest, existing, pos[dest] < pos[top(p)])
            for prefix, to in under:
                if p.startswith(prefix) and top(to) == dest and p[len(prefix):] and to + p[len(prefix):] not in existing:
                    new = to + p[len(prefix):]; break
            existing.add(new); moves.append((p, new))
    return moves


DEBT = os.path.join(HERE, 'upward-references.txt')


def debt():
    """Rewrites upward-references.txt from the compiled game (the architecture test in its writing mode), then
    prints its lines counted by (lower folder -> upper folder) and the most referenced types."""
    env = dict(os.environ, FOLDER_LAYERS_WRITE_UPWARD='1')
    subprocess.run(['dotnet', 'test', 'tests/Game.Tests', '--filter', 'FullyQualifiedName~FolderLayerTests'],
                   check=True, cwd=REPO, env=env)
    lines = [l.strip() for l in open(DEBT, encoding='utf-8') if l.strip() and not l.startswith('#')]
    pairs, used = defaultdict(int), defaultdict(int)
    for l in lines:
        pair, refs = l.split(': ', 1)
        pairs[pair] += 1; used[refs.split(' -> ', 1)[1] + ' (' + pair.split(' -> ')[1] + ')'] += 1
    for pair, c in sorted(pairs.items(), key=lambda x: (-x[1], x[0])): print(f"{c:5}  {pair}")
    print('most referenced:')
    for t, c in sorted(used.items(), key=lambda x: (-x[1], x[0]))[:20]: print(f"{c:5}  {t}")
    print(f"upward references: {len(lines)} in {len(pairs)} folder pairs")
    return 0


def main():
    args = sys.argv[1:]
    root = args[args.index('--root') + 1] if '--root' in args else os.path.join(REPO, 'src/Game')
    order = read_lines(os.path.join(HERE, 'layers.txt'))
    rules = [l.split() for l in read_lines(os.path.join(HERE, 'rules.txt'))]
    files = load(root)
    missing = sorted({top(p) for p in files} - set(order))
    if missing: sys.exit(f"layers.txt lacks: {' '.join(missing)}")
    cmd = args[0] if args and not args[0].startswith('-') else 'check'
    if cmd == 'debt':
        return debt()
    if cmd == 'check':
        ups = sorted(Graph(files).upward(order))
        for p, a, n, b in ups: print(f"{p}\t{a}\tnames {n}\tof {b}")
        print(f"upward references: {len(ups)} in {len({u[0] for u in ups})} files")
        return 1 if ups else 0
    moves = plan(files, order, rules)
    place = dict(moves)
    after = Graph(files, place)
    todo = [r for r in rules if r[0] in ('extract', 'rename')]
    with open(os.path.join(HERE, 'moves.txt'), 'w', encoding='utf-8') as out:
        out.write('# Written by folder_layers.py plan; paths relative to src/Game. `git-mv FROM TO` moves a file; the\n'
                  '# `extract`/`rename` lines (from rules.txt) are references that need an interface, an event or a\n'
                  '# clearer name instead of a move.\n')
        for a, b in moves: out.write(f"git-mv {a} {b}\n")
        for r in todo: out.write(' '.join(r) + '\n')
        left = sorted(after.upward(order))
        for p, a, n, b in left:
            if not any(r[2] == n and r[1] in ('*', p) for r in todo): out.write(f"extract {p} {n}  # {a} -> {b}\n")
    planned = {(p, n) for r in todo for p, n in [(place.get(r[1], r[1]), r[2])]}
    rest = [u for u in left if (u[0], u[2]) not in planned and not any(r[2] == u[2] and r[1] == '*' for r in todo)]
    for p, a, n, b in rest: print(f"after plan: {p}\t{a}\tnames {n}\tof {b}")
    by = defaultdict(int)
    for a, b in moves: by[(top(a), top(b))] += 1
    for (a, b), c in sorted(by.items(), key=lambda x: -x[1]): print(f"moves {a} -> {b}: {c}")
    print(f"planned moves: {len(moves)}; upward references after the plan: {len(left)} "
          f"({len(left) - len(rest)} listed for extraction, {len(rest)} unplanned)")
    if '--apply' in args:
        for a, b in moves:
            src, dst = os.path.join(root, a), os.path.join(root, b)
            os.makedirs(os.path.dirname(dst), exist_ok=True)
            subprocess.run(['git', 'mv', src, dst], check=True, cwd=REPO)
        print(f"applied {len(moves)} moves")
    return 0


if __name__ == '__main__':
    sys.exit(main())
