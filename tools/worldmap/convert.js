#!/usr/bin/env node
// Converts the country shapes of world-atlas (Natural Earth, public domain) into the
// game's world-map resource, src/Game/resources/map/countries.bin.
//
// Map coordinates: a plate carree normalised to the unit square,
//   x = longitude / 360, y = latitude / 180, both in -0.5 .. 0.5, north up.
// These are the coordinates the regions' fly-to points are given in: Western Europe
// flies to (0, 0.26), i.e. about 0 deg E, 47 deg N, the mean latitude of its ten
// countries; Asia to (0.25, 0.25) = 90 deg E, 45 deg N; South America to (-0.2, -0.1)
// = 72 deg W, 18 deg S. A Mercator y would put Western Europe at 0.30, so it is not one.
//
// Binary layout (little endian):
//   "RRWM"  uint16 version (1)  uint16 countryCount
//   per country:  uint8 nameLength, UTF-8 name,
//                 float32 centreX, float32 centreY,
//                 uint16 polygonCount,
//                 per polygon: uint16 ringCount (first ring outer, the rest holes),
//                              per ring: uint16 pointCount, pointCount x (int16 x, int16 y)
//   Points are stored as round(coordinate * 65000); the closing point of a ring is dropped.
// Countries are sorted by name (ordinal), so the output is the same on every run.
//
// Usage: npm ci && node convert.js

'use strict';
const fs = require('fs');
const path = require('path');
const topojson = require('topojson-client');

const SCALE = 65000;
const OUT_DIR = path.join(__dirname, '..', '..', 'src', 'Game', 'resources', 'map');
const OUT_FILE = path.join(OUT_DIR, 'countries.bin');
const LICENCE_FILE = path.join(OUT_DIR, 'LICENSE-NaturalEarth.txt');

// The sixty countries of the six regions, by region, as the game names them.
const REGION_COUNTRIES = [
  ['Portugal', 'Spain', 'France', 'United Kingdom', 'Ireland', 'Netherlands', 'Germany', 'Switzerland', 'Austria', 'Italy'],
  ['Jamaica', 'Canada', 'United States of America', 'Mexico', 'Cuba', 'Guatemala', 'Honduras', 'Nicaragua', 'Costa Rica', 'Panama'],
  ['Colombia', 'Venezuela', 'Ecuador', 'Peru', 'Brazil', 'Bolivia', 'Paraguay', 'Uruguay', 'Argentina', 'Chile'],
  ['Morocco', 'Algeria', 'Tunisia', 'Libya', 'Egypt', 'Mauritania', 'Mali', 'Niger', 'Chad', 'Sudan'],
  ['Australia', 'Myanmar', 'Papua New Guinea', 'Indonesia', 'Malaysia', 'Philippines', 'Cambodia', 'Thailand', 'Vietnam', 'Laos'],
  ['Russia', 'Mongolia', 'China', 'Japan', 'North Korea', 'South Korea', 'Nepal', 'Bhutan', 'Bangladesh', 'India'],
];

// Game name -> atlas name, where the atlas spells a country differently.
// world-atlas 2.0.2 uses the game's spelling for all sixty; older releases wrote these so.
const TABLE_TO_ATLAS = {
  'Vietnam': ['Vietnam', 'Viet Nam'],
  'Laos': ['Laos', 'Lao PDR'],
  'North Korea': ['North Korea', 'Dem. Rep. Korea'],
  'South Korea': ['South Korea', 'Korea'],
  'Russia': ['Russia', 'Russian Federation'],
};

function loadFeatures(set) {
  const file = path.join(__dirname, 'node_modules', 'world-atlas', `countries-${set}.json`);
  const topo = JSON.parse(fs.readFileSync(file, 'utf8'));
  return topojson.feature(topo, topo.objects.countries).features.filter(f => f.geometry && f.properties && f.properties.name);
}

function toMap([lon, lat]) {
  return [Math.round((lon / 360) * SCALE), Math.round((lat / 180) * SCALE)];
}

// Keeps the part of a ring on one side of the meridian x = c (keepLeft: x <= c).
function clipRing(ring, c, keepLeft) {
  const inside = p => (keepLeft ? p[0] <= c : p[0] >= c);
  const out = [];
  for (let i = 0; i < ring.length; i++) {
    const a = ring[i], b = ring[(i + 1) % ring.length];
    if (inside(a)) out.push(a);
    if (inside(a) !== inside(b)) out.push([c, a[1] + ((b[1] - a[1]) * (c - a[0])) / (b[0] - a[0])]);
  }
  return out;
}

// A flat map has an edge at 180 deg: a ring that crosses it (eastern Russia, Fiji) is made
// continuous and cut there into one piece per side; a ring round the pole (Antarctica) is
// closed along the map's bottom edge.
function splitAtDateLine(ring) {
  let jumps = 0;
  for (let i = 1; i < ring.length; i++) if (Math.abs(ring[i][0] - ring[i - 1][0]) > 180) jumps++;
  if (jumps === 0) return [ring];
  const flat = [ring[0].slice()];
  let offset = 0;
  for (let i = 1; i < ring.length; i++) {
    const dx = ring[i][0] - ring[i - 1][0];
    if (dx > 180) offset -= 360;
    else if (dx < -180) offset += 360;
    flat.push([ring[i][0] + offset, ring[i][1]]);
  }
  if (jumps % 2 === 1) {
    const pole = flat.reduce((s, p) => s + p[1], 0) < 0 ? -90 : 90;
    flat.push([flat[flat.length - 1][0], pole], [flat[0][0], pole]);
  }
  const pieces = [];
  const min = Math.min(...flat.map(p => p[0])), max = Math.max(...flat.map(p => p[0]));
  if (max > 180) {
    pieces.push(clipRing(flat, 180, true));
    pieces.push(clipRing(flat, 180, false).map(p => [p[0] - 360, p[1]]));
  } else if (min < -180) {
    pieces.push(clipRing(flat, -180, false));
    pieces.push(clipRing(flat, -180, true).map(p => [p[0] + 360, p[1]]));
  } else {
    pieces.push(flat);
  }
  return pieces.map(r => r.map(([x, y]) => [Math.max(-180, Math.min(180, x)), y])).filter(r => r.length >= 3);
}

// Polygons of a feature in quantised map units, closing points and repeated points dropped.
function polygonsOf(feature) {
  const g = feature.geometry;
  const raw = g.type === 'Polygon' ? [g.coordinates] : g.type === 'MultiPolygon' ? g.coordinates : [];
  const list = [];
  for (const poly of raw) {
    const outers = splitAtDateLine(poly[0]);
    // The rings that cross the date line have no holes; holes stay with the first piece.
    outers.forEach((o, i) => list.push(i === 0 ? [o, ...poly.slice(1)] : [o]));
  }
  const out = [];
  for (const poly of list) {
    const rings = [];
    for (const ring of poly) {
      const pts = [];
      for (const c of ring) {
        const p = toMap(c);
        const last = pts[pts.length - 1];
        if (!last || last[0] !== p[0] || last[1] !== p[1]) pts.push(p);
      }
      while (pts.length > 1 && pts[0][0] === pts[pts.length - 1][0] && pts[0][1] === pts[pts.length - 1][1]) pts.pop();
      if (pts.length >= 3) rings.push(pts);
    }
    if (rings.length > 0) out.push(rings);
  }
  return out;
}

function ringArea(r) {
  let a = 0;
  for (let i = 0, j = r.length - 1; i < r.length; j = i++) a += r[j][0] * r[i][1] - r[i][0] * r[j][1];
  return a / 2;
}

// Area weighted by the cosine of the latitude, so that polygons near the poles do not win.
function trueArea(poly) {
  let a = 0;
  poly.forEach((r, i) => {
    const lat = (r.reduce((s, p) => s + p[1], 0) / r.length / SCALE) * Math.PI; // y * 180 deg in radians
    a += (i === 0 ? 1 : -1) * Math.abs(ringArea(r)) * Math.cos(lat);
  });
  return a;
}

function inside(poly, x, y) {
  let c = false;
  for (const r of poly) {
    for (let i = 0, j = r.length - 1; i < r.length; j = i++) {
      const [xi, yi] = r[i], [xj, yj] = r[j];
      if ((yi > y) !== (yj > y) && x < ((xj - xi) * (y - yi)) / (yj - yi) + xi) c = !c;
    }
  }
  return c;
}

// The area centroid of the polygon; when that falls outside (a crescent), the middle of the
// widest stretch of the polygon on the horizontal line through it.
function centreOf(poly) {
  let a = 0, cx = 0, cy = 0;
  poly.forEach((r, k) => {
    const sign = (k === 0 ? 1 : -1) * Math.sign(ringArea(r));
    for (let i = 0, j = r.length - 1; i < r.length; j = i++) {
      const f = (r[j][0] * r[i][1] - r[i][0] * r[j][1]) * sign;
      a += f;
      cx += (r[j][0] + r[i][0]) * f;
      cy += (r[j][1] + r[i][1]) * f;
    }
  });
  let x = cx / (3 * a), y = cy / (3 * a);
  if (inside(poly, x, y)) return [x, y];
  const xs = [];
  for (const r of poly) {
    for (let i = 0, j = r.length - 1; i < r.length; j = i++) {
      const [xi, yi] = r[i], [xj, yj] = r[j];
      if ((yi > y) !== (yj > y)) xs.push(((xj - xi) * (y - yi)) / (yj - yi) + xi);
    }
  }
  xs.sort((p, q) => p - q);
  let best = -1;
  for (let i = 0; i + 1 < xs.length; i += 2) {
    if (xs[i + 1] - xs[i] > best) { best = xs[i + 1] - xs[i]; x = (xs[i] + xs[i + 1]) / 2; }
  }
  return [x, y];
}

function main() {
  const f110 = loadFeatures('110m');
  const byName110 = new Map(f110.map(f => [f.properties.name, f]));
  let byName50 = null;

  const countries = new Map(); // game or atlas name -> feature
  for (const f of f110) countries.set(f.properties.name, { feature: f, set: '110m' });

  // Every table country must be there under the table's name; 50m fills in small ones 110m lacks.
  for (const name of REGION_COUNTRIES.flat()) {
    const aliases = TABLE_TO_ATLAS[name] || [name];
    let found = aliases.map(a => byName110.get(a)).find(Boolean);
    let set = '110m';
    if (!found) {
      if (!byName50) byName50 = new Map(loadFeatures('50m').map(f => [f.properties.name, f]));
      found = aliases.map(a => byName50.get(a)).find(Boolean);
      set = '50m';
    }
    if (!found) throw new Error(`country "${name}" is in neither the 110m nor the 50m set`);
    if (found.properties.name !== name) countries.delete(found.properties.name);
    countries.set(name, { feature: found, set });
  }

  const names = [...countries.keys()].sort((p, q) => (p < q ? -1 : p > q ? 1 : 0));
  const chunks = [];
  const head = Buffer.alloc(8);
  head.write('RRWM', 0, 'ascii');
  head.writeUInt16LE(1, 4);
  head.writeUInt16LE(names.length, 6);
  chunks.push(head);

  let points = 0;
  const from50 = [];
  for (const name of names) {
    const { feature, set } = countries.get(name);
    if (set === '50m') from50.push(name);
    const polys = polygonsOf(feature);
    if (polys.length === 0) throw new Error(`country "${name}" has no outline`);
    const largest = polys.reduce((b, p) => (trueArea(p) > trueArea(b) ? p : b));
    const [cx, cy] = centreOf(largest);

    const nameBytes = Buffer.from(name, 'utf8');
    if (nameBytes.length > 255) throw new Error(`name too long: ${name}`);
    const rec = Buffer.alloc(1 + nameBytes.length + 8 + 2);
    let o = rec.writeUInt8(nameBytes.length, 0);
    o += nameBytes.copy(rec, o);
    o = rec.writeFloatLE(cx / SCALE, o);
    o = rec.writeFloatLE(cy / SCALE, o);
    rec.writeUInt16LE(polys.length, o);
    chunks.push(rec);
    for (const poly of polys) {
      const pc = Buffer.alloc(2);
      pc.writeUInt16LE(poly.length, 0);
      chunks.push(pc);
      for (const ring of poly) {
        const rb = Buffer.alloc(2 + ring.length * 4);
        rb.writeUInt16LE(ring.length, 0);
        ring.forEach(([x, y], i) => {
          rb.writeInt16LE(x, 2 + i * 4);
          rb.writeInt16LE(y, 4 + i * 4);
        });
        points += ring.length;
        chunks.push(rb);
      }
    }
  }

  fs.mkdirSync(OUT_DIR, { recursive: true });
  const out = Buffer.concat(chunks);
  fs.writeFileSync(OUT_FILE, out);

  const atlasVersion = require('world-atlas/package.json').version;
  const clientVersion = require('topojson-client/package.json').version;
  fs.writeFileSync(LICENCE_FILE, [
    'countries.bin: country outlines and centres of the world map.',
    '',
    'Made from Natural Earth (naturalearthdata.com) country shapes, 1:110m',
    from50.length ? `(1:50m for ${from50.join(', ')})` : '(no country needed the 1:50m set)',
    `as published in the npm package world-atlas ${atlasVersion}, read with topojson-client ${clientVersion},`,
    'converted by tools/worldmap/convert.js.',
    '',
    'Natural Earth vector data is in the public domain: it may be used, changed and passed on',
    'in any manner, for any purpose, without permission or credit.',
    '',
    'The world-atlas package (its build scripts) is ISC-licensed, Copyright 2013-2019 Michael Bostock;',
    'none of its code is part of the game.',
    '',
  ].join('\n'));

  console.log(`${names.length} countries, ${points} points, ${out.length} bytes -> ${path.relative(process.cwd(), OUT_FILE)}`);
}

main();
