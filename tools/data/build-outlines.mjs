// Builds data/state-outlines.txt: for each state, its abbreviation, a tab and its outline
// as path data (M, L and Z only) inside a 100 by 100 box.
// Usage: node build-outlines.mjs NODE_MODULES   (a folder holding us-atlas@3.0.1)
import { readFileSync, writeFileSync } from 'node:fs';
import path from 'node:path';
import { fileURLToPath } from 'node:url';
import { STATES } from './states.mjs';

const root = path.resolve(path.dirname(fileURLToPath(import.meta.url)), '..', '..');
const modules = process.argv[2];
if (!modules) {
  console.error('usage: node build-outlines.mjs NODE_MODULES');
  process.exit(2);
}
const topology = JSON.parse(readFileSync(path.join(modules, 'us-atlas', 'states-10m.json'), 'utf8'));

const BOX = 100;
const MARGIN = 2;          // room for the outline's stroke inside the box
const TOLERANCE = 0.25;    // simplification, in box units
const MAX_POINTS = 300;
const MIN_ISLAND = 0.002;  // islands below this share of the state's area are left out
// Alaska's island chain reaches past the date line; keep enough of it to be recognised.
const MIN_ISLAND_OF = { AK: 0.0002 };

// TopoJSON stores arcs as quantised deltas; a negative index is arc ~i walked backwards.
const arcs = topology.arcs.map(arc => {
  let x = 0, y = 0;
  const [sx, sy] = topology.transform.scale, [tx, ty] = topology.transform.translate;
  return arc.map(([dx, dy]) => { x += dx; y += dy; return [x * sx + tx, y * sy + ty]; });
});
function ring(indexes) {
  const points = [];
  for (const index of indexes) {
    const arc = index >= 0 ? arcs[index] : arcs[~index].slice().reverse();
    points.push(...(points.length ? arc.slice(1) : arc));
  }
  return points;
}
function polygons(geometry) {
  const list = geometry.type === 'Polygon' ? [geometry.arcs] : geometry.arcs;
  return list.map(rings => rings.map(ring));
}

// Longitude relative to the state's centre, through the date line where need be (Alaska).
const wrap = d => ((d + 540) % 360) - 180;
const rad = Math.PI / 180;

// An orthographic projection centred on the state: its own meridian is upright.
function projector(allRings) {
  const lons = [], lats = [];
  const ref = allRings[0][0][0];
  for (const r of allRings) for (const [lon, lat] of r) { lons.push(ref + wrap(lon - ref)); lats.push(lat); }
  const lon0 = (Math.min(...lons) + Math.max(...lons)) / 2;
  const lat0 = (Math.min(...lats) + Math.max(...lats)) / 2;
  return ([lon, lat]) => {
    const l = wrap(lon - lon0) * rad, p = lat * rad, p0 = lat0 * rad;
    const x = Math.cos(p) * Math.sin(l);
    const y = Math.cos(p0) * Math.sin(p) - Math.sin(p0) * Math.cos(p) * Math.cos(l);
    return [x, -y];
  };
}

const area = pts => Math.abs(pts.reduce((s, [x, y], i) => {
  const [x2, y2] = pts[(i + 1) % pts.length];
  return s + x * y2 - x2 * y;
}, 0)) / 2;

function simplify(pts, tolerance) {
  if (pts.length < 4) return pts;
  const keep = new Uint8Array(pts.length);
  keep[0] = keep[pts.length - 1] = 1;
  const stack = [[0, pts.length - 1]];
  while (stack.length) {
    const [a, b] = stack.pop();
    const [ax, ay] = pts[a], [bx, by] = pts[b];
    const dx = bx - ax, dy = by - ay, len = Math.hypot(dx, dy);
    let best = -1, far = 0;
    for (let i = a + 1; i < b; i++) {
      const [px, py] = pts[i];
      const d = len === 0 ? Math.hypot(px - ax, py - ay) : Math.abs(dy * px - dx * py + bx * ay - by * ax) / len;
      if (d > far) { far = d; best = i; }
    }
    if (far > tolerance) { keep[best] = 1; stack.push([a, best], [best, b]); }
  }
  return pts.filter((_, i) => keep[i]);
}

function outline(geometry, minIsland) {
  const shapes = polygons(geometry);
  const project = projector(shapes.flat());
  let rings = shapes.flat().map(r => r.map(project));
  const total = rings.reduce((s, r) => s + area(r), 0);
  rings = rings.filter(r => area(r) >= minIsland * total);

  let minX = Infinity, minY = Infinity, maxX = -Infinity, maxY = -Infinity;
  for (const r of rings) for (const [x, y] of r) {
    minX = Math.min(minX, x); maxX = Math.max(maxX, x); minY = Math.min(minY, y); maxY = Math.max(maxY, y);
  }
  const scale = (BOX - 2 * MARGIN) / Math.max(maxX - minX, maxY - minY);
  const offX = (BOX - (maxX - minX) * scale) / 2, offY = (BOX - (maxY - minY) * scale) / 2;
  const fitted = rings.map(r => r.map(([x, y]) => [(x - minX) * scale + offX, (y - minY) * scale + offY]));

  const fmt = v => String(Math.round(v * 10) / 10);
  for (let tolerance = TOLERANCE; ; tolerance *= 1.25) {
    const parts = [];
    let count = 0;
    for (const r of fitted) {
      // The ring is closed by Z, so its repeated last point goes before simplifying.
      const open = r.length > 1 && r[0][0] === r[r.length - 1][0] && r[0][1] === r[r.length - 1][1] ? r.slice(0, -1) : r;
      const points = [];
      for (const [x, y] of simplify(open, tolerance)) {
        const p = `${fmt(x)} ${fmt(y)}`;
        if (points[points.length - 1] !== p) points.push(p);
      }
      if (points.length > 1 && points[0] === points[points.length - 1]) points.pop();
      if (points.length < 3) continue;
      count += points.length;
      parts.push('M' + points.join(' L') + ' Z');
    }
    if (count <= MAX_POINTS) return { path: parts.join(' '), count, rings: parts.length };
  }
}

const byFips = new Map(topology.objects.states.geometries.map(g => [g.id, g]));
const lines = [];
for (const state of STATES) {
  const geometry = byFips.get(state.fips);
  if (!geometry || geometry.properties.name !== state.name) throw new Error(`no outline for ${state.abbreviation}`);
  const { path: data, count, rings } = outline(geometry, MIN_ISLAND_OF[state.abbreviation] ?? MIN_ISLAND);
  lines.push(`${state.abbreviation}\t${data}`);
  console.log(`${state.abbreviation}: ${count} points in ${rings} rings`);
}
writeFileSync(path.join(root, 'data', 'state-outlines.txt'), lines.join('\n') + '\n');
console.log(`data/state-outlines.txt: ${lines.length} states`);
