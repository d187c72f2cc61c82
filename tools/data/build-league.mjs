// Builds data/league.txt, the default league, from the hand-written names in league-names.txt.
// Identifiers, colours, prestige and academics are drawn from a fixed seed, so the same
// names always give the same file.
// Usage: node build-league.mjs
import { readFileSync, writeFileSync } from 'node:fs';
import path from 'node:path';
import { fileURLToPath } from 'node:url';
import { ABBREVIATIONS } from './states.mjs';

const here = path.dirname(fileURLToPath(import.meta.url));
const root = path.resolve(here, '..', '..');

const SEED = 20261229;
const MIN_PRESTIGE = 50;
const MAX_PRESTIGE = 99;
// A conference's teams spread from this far below its prestige to this far above it.
const SPREAD_BELOW = 9;
const SPREAD_ABOVE = 5;

// Colours that look like a college's: deep reds, oranges, golds, greens, blues, purples, neutrals.
const PALETTE = [
  '#7A0019', '#8B1E2D', '#A6192E', '#C8102E', '#E03A3E', '#5C0A1E',
  '#BF5700', '#E35205', '#F47A20', '#C5A253', '#FFC72C', '#B3A369', '#F1B82D',
  '#154734', '#00843D', '#006747', '#00594C', '#4B7F52', '#78BE20',
  '#002855', '#00205B', '#003DA5', '#0057B8', '#4B9CD3', '#6CACE4', '#00447C',
  '#00778B', '#008080', '#00A3AD',
  '#4E2A84', '#582C83', '#7851A9', '#9E1B74',
  '#231F20', '#3A3A3A', '#75787B', '#4E3629', '#B87333',
];

// mulberry32: small, seedable and the same in every Node version.
function generator(seed) {
  let a = seed >>> 0;
  return () => {
    a = (a + 0x6d2b79f5) >>> 0;
    let t = a;
    t = Math.imul(t ^ (t >>> 15), t | 1);
    t ^= t + Math.imul(t ^ (t >>> 7), t | 61);
    return ((t ^ (t >>> 14)) >>> 0) / 4294967296;
  };
}
const random = generator(SEED);
const randInt = (min, max) => min + Math.floor(random() * (max - min)); // min <= n < max
function shuffle(list) {
  for (let i = list.length - 1; i > 0; i--) {
    const j = randInt(0, i + 1);
    [list[i], list[j]] = [list[j], list[i]];
  }
  return list;
}

const ID_CHARS = 'ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789';
const usedIds = new Set();
function newId() {
  for (;;) {
    let id = '';
    for (let i = 0; i < 6; i++) id += ID_CHARS[randInt(0, ID_CHARS.length)];
    if (!usedIds.has(id)) { usedIds.add(id); return id; }
  }
}

// Colour distance in CIE Lab, so that "distinct" means distinct to the eye.
function lab(hex) {
  const lin = c => (c <= 0.04045 ? c / 12.92 : ((c + 0.055) / 1.055) ** 2.4);
  const [r, g, b] = [1, 3, 5].map(i => lin(parseInt(hex.slice(i, i + 2), 16) / 255));
  const f = t => (t > 216 / 24389 ? Math.cbrt(t) : (24389 / 27 * t + 16) / 116);
  const x = f((0.4124 * r + 0.3576 * g + 0.1805 * b) / 0.95047);
  const y = f(0.2126 * r + 0.7152 * g + 0.0722 * b);
  const z = f((0.0193 * r + 0.1192 * g + 0.9505 * b) / 1.08883);
  return [116 * y - 16, 500 * (x - y), 200 * (y - z)];
}
const distance = (a, b) => Math.hypot(...lab(a).map((v, i) => v - lab(b)[i]));

// Each pick is one of the three colours farthest from those already taken.
function distinctColours(count) {
  const picked = [PALETTE[randInt(0, PALETTE.length)]];
  while (picked.length < count) {
    const ranked = PALETTE.filter(c => !picked.includes(c))
      .map(c => ({ c, d: Math.min(...picked.map(p => distance(c, p))) }))
      .sort((x, y) => y.d - x.d);
    picked.push(ranked[randInt(0, Math.min(3, ranked.length))].c);
  }
  return shuffle(picked);
}

const NAME_RULE = /^[A-Za-z0-9]+( [A-Za-z0-9]+)*$/;
function readNames() {
  const conferences = [];
  const text = readFileSync(path.join(here, 'league-names.txt'), 'utf8');
  text.split('\n').forEach((raw, index) => {
    const line = raw.trim();
    if (!line || line.startsWith('#')) return;
    const where = `league-names.txt:${index + 1}`;
    const fields = line.replace(/^=/, '').split('|').map(f => f.trim());
    if (fields.length !== 3) throw new Error(`${where}: three fields expected`);
    if (line.startsWith('=')) {
      const [name, abbreviation, prestige] = fields;
      if (!NAME_RULE.test(name) || !/^[A-Z0-9]+$/.test(abbreviation) || !/^\d+$/.test(prestige)) {
        throw new Error(`${where}: bad conference line`);
      }
      conferences.push({ name, abbreviation, prestige: Number(prestige), teams: [] });
    } else {
      const [name, nickname, state] = fields;
      if (!conferences.length) throw new Error(`${where}: team before any conference`);
      if (!NAME_RULE.test(name) || !NAME_RULE.test(nickname)) throw new Error(`${where}: name not plain letters`);
      if (!ABBREVIATIONS.includes(state)) throw new Error(`${where}: unknown state ${state}`);
      conferences.at(-1).teams.push({ name, nickname, state });
    }
  });
  for (const c of conferences) {
    if (c.teams.length < 8 || c.teams.length > 16) throw new Error(`${c.name}: ${c.teams.length} teams, not 8 to 16`);
  }
  return conferences;
}

// Evenly spread offsets around the conference's prestige, dealt out in random order.
function teamPrestiges(conference) {
  const n = conference.teams.length;
  const low = Math.max(conference.prestige - SPREAD_BELOW, MIN_PRESTIGE);
  const high = Math.min(conference.prestige + SPREAD_ABOVE, MAX_PRESTIGE);
  const values = conference.teams.map((_, i) => {
    const even = high - (high - low) * i / (n - 1);
    return Math.min(MAX_PRESTIGE, Math.max(MIN_PRESTIGE, Math.round(even) + randInt(-1, 2)));
  });
  return shuffle(values);
}

// Academics follow prestige loosely: strong programmes lean to strong schools, with many exceptions.
function academics(prestige) {
  return Math.min(98, Math.max(35, Math.round(60 + (prestige - 72) * 0.5 + randInt(-22, 23))));
}

const EMPTY_BOOK = '[' + Array(20).fill('[,,0.000]').join(',') + ']';
const BOOKS = Array(5).fill(EMPTY_BOOK).join(',');

const conferences = readNames();
const conferenceColours = distinctColours(Math.min(conferences.length, PALETTE.length));
const teamLines = [];
const conferenceLines = [];
conferences.forEach((conference, index) => {
  const id = newId();
  const colours = distinctColours(conference.teams.length);
  const prestiges = teamPrestiges(conference);
  conference.teams.forEach((team, i) => {
    const prestige = prestiges[i];
    teamLines.push([
      newId(), team.name, team.nickname, team.state, colours[i], id, '', 0, 0, 0, 1500, '{}', '{}',
      BOOKS, prestige, academics(prestige),
    ].join(','));
  });
  conferenceLines.push([
    conference.name, id, conference.abbreviation, conference.prestige, 1, BOOKS, 0, 0, 0,
    conferenceColours[index % conferenceColours.length],
  ].join(','));
});

// The off-season section is always eight lines; a league outside the off-season has them empty.
const OFFSEASON = ['GRAD,{}', 'DRAFT,{}', 'TR_OUT,{}', 'NR,{}', 'TR_IN,{}', 'PR,{}', 'JO,0,{}', 'CC,{}'];

const lines = [':TEAMS', ...teamLines, ':CONFERENCES', ...conferenceLines, ':OFFSEASON', ...OFFSEASON];
writeFileSync(path.join(root, 'data', 'league.txt'), lines.join('\n') + '\n');
console.log(`data/league.txt: ${conferenceLines.length} conferences, ${teamLines.length} teams`);
