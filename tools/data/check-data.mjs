// Checks every file in data/ the way the game reads it, and prints what it found.
// Usage: node check-data.mjs        (exits 1 on the first kind of fault it reports)
import { readFileSync } from 'node:fs';
import path from 'node:path';
import { fileURLToPath } from 'node:url';
import { ABBREVIATIONS } from './states.mjs';

/**
 * Two folders up from the script's own folder, so the checks find data/ whatever directory they
 * are started from.
 */
const root = path.resolve(path.dirname(fileURLToPath(import.meta.url)), '..', '..');
const read = name => readFileSync(path.join(root, 'data', name), 'utf8');
/**
 * Shared by every check. A fault is only recorded here and the run goes on, so one run can report
 * many faults; the end of the script prints them and sets the exit code.
 */
const faults = [];
const fault = text => faults.push(text);

// The game's line grammar: comma-separated tokens, brackets and braces nest, no escapes.
function splitString(str) {
  // Text of zero or one character comes back as a single token, so an empty string gives [''] and
  // not an empty list.
  if (str.length < 2) return [str];
  let text = str;
  if (text.startsWith('[') && text.endsWith(']')) {
    const inside = text.slice(1, -1);
    // Outer brackets come off only when no other ']' lies inside: '[a,b]' gives a and b, but
    // '[a],[b]' keeps its brackets and splits into '[a]' and '[b]'. Without this test the second
    // text would lose its first and last bracket and split wrongly.
    if (!inside.includes(']')) text = inside;
  }
  if (text.length > 1 && text.startsWith('{') && text.endsWith('}')) text = text.slice(1, -1);
  const tokens = [];
  let depth = 0, current = '';
  for (const ch of text) {
    // Only a comma at depth 0 ends a token, so 'x,{a,b},y' gives three tokens.
    if (ch === ',' && depth === 0) { tokens.push(current); current = ''; continue; }
    current += ch;
    if (ch === '[' || ch === '{') depth++;
    else if (ch === ']' || ch === '}') depth--;
  }
  // The last token has no comma after it. This also makes '{}' yield one empty word, which is why
  // the roster test in checkLeague joins the words instead of counting them.
  tokens.push(current);
  return tokens;
}

/**
 * Returns one object per placeholder, or null as soon as anything fails to match. The key tells
 * the kind: s text, i integer, f decimal, words a list, vals a nested result. A literal in the
 * pattern must match exactly and adds nothing to the result, so 'JO,%i,%ls' yields two values, not
 * three.
 */
function readLine(line, pattern) {
  // These two whole-line patterns skip the splitting, so the text may hold commas: 'a,b' against
  // '%s' is one value here, but would be two tokens against one below.
  if (pattern === '%s') return [{ s: line }];
  if (pattern === '[%s]') return line.length >= 2 ? [{ s: line.slice(1, -1) }] : null;
  const pats = splitString(pattern.trim()), toks = splitString(line.trim());
  if (pats.length !== toks.length) return null;
  const out = [];
  for (let i = 0; i < pats.length; i++) {
    const p = pats[i].trim(), t = toks[i].trim();
    if (p === '%s') out.push({ s: t });
    else if (p === '%i' || p === '%d') {
      // The value must fit a signed 32-bit integer: 2147483647 passes and 2147483648 does not.
      if (!/^[+-]?\d+$/.test(t) || Number(t) > 2147483647 || Number(t) < -2147483648) return null;
      out.push({ i: Number(t) });
    } else if (p === '%f') {
      // Accepts '5', '5.' and '.5', but no exponent and no lone point.
      if (!/^[+-]?(\d+\.?\d*|\.\d+)$/.test(t)) return null;
      out.push({ f: Number(t) });
    } else if (p === '[%s]') {
      if (t.length < 2) return null;
      out.push({ s: t.slice(1, -1) });
    } else if (p.startsWith('[') && p.endsWith(']') && t.startsWith('[') && t.endsWith(']')) {
      // The nested text goes back through readLine without its brackets, and a failure inside
      // fails the whole line.
      const vals = readLine(t.slice(1, -1), p.slice(1, -1));
      if (!vals) return null;
      out.push({ vals });
    } else if (p === '%ls') {
      if (t.length < 2 || !t.startsWith('{') || !t.endsWith('}')) return null;
      out.push({ words: splitString(t) });
    } else if (p !== t) return null;
  }
  return out;
}

// Data files lose blank lines, comment lines and lines of commas only, and are trimmed.
const dataLines = text => text.split(/\r\n|\r|\n/).map(l => l.trim())
  .filter(l => l && !l.startsWith('#') && !/^,+$/.test(l));

/**
 * Also matches the empty string, so callers that need a name test for emptiness separately.
 */
const NAME = /^[A-Za-z0-9 ]*$/;
const HEX = /^#[0-9A-F]{6}$/;
/**
 * Twenty bracketed entries side by side. readLine has already removed the book's own outer
 * brackets when recordBook gets the text.
 */
const BOOK = Array(20).fill('[%s]').join(',');

function recordBook(text, where) {
  const entries = readLine(text, BOOK);
  if (!entries) return fault(`${where}: record book does not read`);
  entries.forEach((e, k) => { if (!readLine(e.s, '%s,%s,%f')) fault(`${where}: record entry ${k + 1} does not read`); });
}

/**
 * Converts '#RRGGBB' to CIE L*a*b*, where straight-line distance roughly follows how different two
 * colours look. Channels are made linear, combined into XYZ scaled so that white is about 1, then
 * passed through a cube root with a straight segment near black. '#FFFFFF' gives about 100, 0, 0
 * and '#000000' gives 0, 0, 0.
 */
function lab(hex) {
  const lin = c => (c <= 0.04045 ? c / 12.92 : ((c + 0.055) / 1.055) ** 2.4);
  const [r, g, b] = [1, 3, 5].map(i => lin(parseInt(hex.slice(i, i + 2), 16) / 255));
  const f = t => (t > 216 / 24389 ? Math.cbrt(t) : (24389 / 27 * t + 16) / 116);
  const x = f((0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047);
  const y = f(0.2126 * r + 0.7152 * g + 0.0722 * b);
  const z = f((0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883);
  return [116 * y - 16, 500 * (x - y), 200 * (y - z)];
}

function checkLeague() {
  const MARKERS = [':TEAMS', ':CONFERENCES', ':PLAYERS', ':COACHES', ':MATCHUPS', ':TOURNAMENTS',
    ':TEAMS_RECRUITING', ':RECRUITS', ':CALL_LOG', ':OFFSEASON', ':AWARDS'];
  const sections = {};
  let current = null;
  for (const line of dataLines(read('league.txt'))) {
    // A marker not in the list sets current to null, so the lines under it are reported instead of
    // being filed. A repeated marker adds to the lines it already has.
    if (line.startsWith(':')) { current = MARKERS.includes(line) ? line : null; sections[line] ??= []; continue; }
    if (current) sections[current].push(line);
    else fault(`league: line outside a known section: ${line.slice(0, 40)}`);
  }
  // The position of each field here fixes the indexes used below: record books are values 13 to 17
  // and the last two integers 18 and 19. Changing the pattern means changing those too.
  const teamPattern = '%s,%s,%s,%s,%s,%s,%s,%i,%i,%i,%i,%ls,%ls,[%s],[%s],[%s],[%s],[%s],%i,%i';
  const confPattern = '%s,%s,%s,%i,%i,[%s],[%s],[%s],[%s],[%s],%i,%i,%i,%s';

  const conferences = new Map();
  (sections[':CONFERENCES'] ?? []).forEach((line, i) => {
    const where = `conference line ${i + 1}`;
    // Counts every comma, nested or not: five books of 20 entries with three parts make 300
    // pieces, and the nine plain fields bring it to 309. A comma too many inside an entry shows up
    // here.
    if (line.split(',').length !== 5 * 20 * 3 + 9) fault(`${where}: not 14 fields`);
    const v = readLine(line, confPattern);
    if (!v) return fault(`${where}: does not read`);
    const [name, id, abbreviation, prestige, d1] = v;
    // Values 5 to 9 are the record books; the four after them are read from index 10.
    for (let k = 5; k < 10; k++) recordBook(v[k].s, where);
    const [rank, promotions, relegations, colour] = v.slice(10);
    if (!NAME.test(name.s) || !name.s || !NAME.test(abbreviation.s) || !abbreviation.s) fault(`${where}: name or abbreviation`);
    if (!HEX.test(colour.s)) fault(`${where}: colour ${colour.s}`);
    if (d1.i !== 1 || rank.i !== 0 || promotions.i !== 0 || relegations.i !== 0) fault(`${where}: flags`);
    if (conferences.has(id.s)) fault(`${where}: identifier repeated`);
    // Conferences are stored before any team is read, because each team is looked up by this
    // identifier. The Map keeps file order, which the comparison of means relies on.
    conferences.set(id.s, { name: name.s, abbreviation: abbreviation.s, prestige: prestige.i, colour: colour.s, teams: [] });
  });

  const teamIds = new Set(), teamNames = new Set(), states = new Map(), prestiges = [];
  (sections[':TEAMS'] ?? []).forEach((line, i) => {
    const where = `team line ${i + 1}`;
    const v = readLine(line, teamPattern);
    if (!v) return fault(`${where}: does not read`);
    const [id, name, nickname, state, colour, conf, coach, confRank, rank, lastRank, elo, roster, matchups] = v;
    for (let k = 13; k < 18; k++) recordBook(v[k].s, where);
    const [prestige, academics] = v.slice(18).map(x => x.i);
    if (!/^[A-Za-z0-9]{6}$/.test(id.s) || teamIds.has(id.s)) fault(`${where}: identifier ${id.s}`);
    teamIds.add(id.s);
    if (!name.s || !nickname.s || !NAME.test(name.s) || !NAME.test(nickname.s)) fault(`${where}: name ${name.s} ${nickname.s}`);
    if (teamNames.has(name.s)) fault(`${where}: college name repeated: ${name.s}`);
    teamNames.add(name.s);
    if (!ABBREVIATIONS.includes(state.s)) fault(`${where}: state ${state.s}`);
    if (!HEX.test(colour.s)) fault(`${where}: colour ${colour.s}`);
    if (coach.s !== '' || confRank.i || rank.i || lastRank.i || elo.i !== 1500) fault(`${where}: season fields not fresh`);
    // An empty '{}' reads as one empty word, so joining gives ''.
    if (roster.words.join() !== '' || matchups.words.join() !== '') fault(`${where}: roster or games not empty`);
    if (prestige < 50 || prestige > 99 || academics < 0 || academics > 100) fault(`${where}: prestige ${prestige} academics ${academics}`);
    const c = conferences.get(conf.s);
    // Leaving here keeps the team out of the state counts and the prestige range, though its
    // identifier is already counted.
    if (!c) return fault(`${where}: unknown conference ${conf.s}`);
    c.teams.push({ name: name.s, nickname: nickname.s, colour: colour.s, prestige });
    states.set(state.s, (states.get(state.s) ?? 0) + 1);
    prestiges.push(prestige);
  });

  const off = sections[':OFFSEASON'] ?? [];
  const offPatterns = ['GRAD,%ls', 'DRAFT,%ls', 'TR_OUT,%ls', 'NR,%ls', 'TR_IN,%ls', 'PR,%ls', 'JO,%i,%ls', 'CC,%ls'];
  // The length is tested first, so each line has a pattern at its own index; the eight lines must
  // come in this order.
  if (off.length !== 8 || off.some((l, k) => !readLine(l, offPatterns[k]))) fault('league: off-season section is not its eight lines');

  console.log(`league: ${conferences.size} conferences, ${teamIds.size} teams, prestige ${Math.min(...prestiges)} to ${Math.max(...prestiges)}`);
  if (conferences.size !== 32) fault('league: not 32 conferences');
  let lastMean = Infinity;
  const abbreviations = new Set();
  for (const c of conferences.values()) {
    const n = c.teams.length;
    const ps = c.teams.map(t => t.prestige);
    const mean = ps.reduce((a, b) => a + b, 0) / n;
    let closest = Infinity;
    for (let a = 0; a < n; a++) for (let b = a + 1; b < n; b++) {
      // Each pair is measured once, 120 pairs for 16 teams. The smallest distance is only printed
      // and has no limit to meet.
      closest = Math.min(closest, Math.hypot(...lab(c.teams[a].colour).map((x, k) => x - lab(c.teams[b].colour)[k])));
    }
    console.log(`  ${c.abbreviation.padEnd(5)} ${String(c.prestige).padStart(2)}  ${String(n).padStart(2)} teams  prestige ${Math.min(...ps)}-${Math.max(...ps)} (mean ${mean.toFixed(1)})  closest colours ${closest.toFixed(0)}  ${c.name}`);
    if (n < 8 || n > 16) fault(`${c.name}: ${n} teams`);
    if (new Set(c.teams.map(t => t.colour)).size !== n) fault(`${c.name}: a colour repeats`);
    if (new Set(c.teams.map(t => t.nickname)).size !== n) fault(`${c.name}: a nickname repeats`);
    // Compares with the conference just before it in the file, so means may stay level or fall but
    // not rise. Infinity lets the first one pass. A conference without teams has a mean of NaN,
    // which never compares as greater; the team count above reports it.
    if (mean > lastMean) fault(`${c.name}: mean team prestige above a more prestigious conference's`);
    lastMean = mean;
    if (abbreviations.has(c.abbreviation)) fault(`${c.name}: abbreviation repeated`);
    abbreviations.add(c.abbreviation);
  }
  const missing = ABBREVIATIONS.filter(s => !states.has(s));
  if (missing.length) fault(`league: no team in ${missing.join(' ')}`);
  console.log('  teams by state: ' + ABBREVIATIONS.map(s => `${s} ${states.get(s) ?? 0}`).join(', '));
}

function checkNames(file, minimum) {
  const lines = read(file).split('\n');
  // Text ending in a line feed splits with an empty last piece: 'Ann\nBob\n' gives Ann, Bob and
  // ''. Popping it also keeps it out of the checks below.
  if (lines.pop() !== '') fault(`${file}: last line has no line feed`);
  // 'Mary Ann' and 'McKay' pass; an apostrophe, a hyphen, a double space, a blank line or a
  // carriage return does not.
  const bad = lines.filter(l => !/^[A-Z][A-Za-z]*( [A-Z][A-Za-z]*)*$/.test(l));
  if (bad.length) fault(`${file}: not plain capitalised names: ${bad.slice(0, 5).join(', ')}`);
  if (new Set(lines).size !== lines.length) fault(`${file}: a name repeats`);
  if (lines.length < minimum) fault(`${file}: ${lines.length} names, fewer than ${minimum}`);
  console.log(`${file}: ${lines.length} names`);
}

function checkCities() {
  const lines = dataLines(read('cities.txt'));
  const perState = new Map();
  for (const line of lines) {
    const [city, state, ...rest] = line.split(',');
    // The parts are not trimmed, so 'Austin, TX' fails because its state is ' TX'.
    if (rest.length || !city || !NAME.test(city) || !ABBREVIATIONS.includes(state)) { fault(`cities: bad line ${line}`); continue; }
    perState.set(state, (perState.get(state) ?? 0) + 1);
  }
  const missing = ABBREVIATIONS.filter(s => !perState.has(s));
  if (missing.length) fault(`cities: no city in ${missing.join(' ')}`);
  if (lines.length < 2000) fault('cities: fewer than 2,000');
  // Sorts by count, lowest first. A state with no city is absent from the Map and is reported as
  // missing instead.
  const fewest = [...perState].sort((a, b) => a[1] - b[1]).slice(0, 3).map(([s, n]) => `${s} ${n}`);
  console.log(`cities.txt: ${lines.length} cities in ${perState.size} states (fewest: ${fewest.join(', ')})`);
}

function checkOutlines() {
  const lines = read('state-outlines.txt').trim().split('\n');
  const seen = new Set();
  let most = 0;
  for (const line of lines) {
    const [state, data, ...rest] = line.split('\t');
    if (rest.length || !ABBREVIATIONS.includes(state) || seen.has(state)) { fault(`outlines: bad line for ${state}`); continue; }
    seen.add(state);
    const tokens = data.split(' ');
    if (!tokens.every(t => /^([ML])?\d{1,3}(\.\d)?$|^Z$/.test(t))) fault(`outlines: ${state} has more than M, L, Z and one decimal`);
    // Command letters are attached to the x value, so 'M10 20 L30 40 Z' becomes 10, 20, 30, 40:
    // two points. An odd count means a coordinate lacks its partner.
    const numbers = tokens.filter(t => t !== 'Z').map(t => Number(t.replace(/^[ML]/, '')));
    if (numbers.length % 2 || numbers.some(n => n < 0 || n > 100)) fault(`outlines: ${state} leaves the box`);
    most = Math.max(most, numbers.length / 2);
  }
  // Only listed abbreviations enter the set, each once, so 51 means that all are present.
  if (seen.size !== 51) fault(`outlines: ${seen.size} states`);
  console.log(`state-outlines.txt: ${seen.size} states, at most ${most} points each`);
}

checkNames('first-names.txt', 1000);
checkNames('last-names.txt', 3000);
checkCities();
checkOutlines();
checkLeague();
// Reached after all five checks, so their summaries are printed even when faults follow. A data
// file that cannot be read throws earlier and ends the run before this list is printed.
if (faults.length) {
  console.error(faults.join('\n'));
  process.exit(1);
}
console.log('all data files read as the game reads them');
