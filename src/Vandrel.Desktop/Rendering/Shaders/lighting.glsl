// Shared by both stages. Variants: SOLID, SCENERY, GROUND, WATER, SKY or DEPTH; SKINNED; PER_PIXEL; LIVE_SCENERY; TAPS.
uniform vec3 eye, toSun, haze, sunLight, skyLight, groundLight;
uniform float hazeDensity, hazeStart;
uniform vec4 mapArea, tint, flash;

// Near the powers 2.2 and 1 / 2.2, which a software renderer finds dear.
vec3 toLinear(vec3 c) { return c * c * (0.73 + 0.27 * c); }
vec3 fromLinear(vec3 c) { vec3 root = sqrt(max(c, 0.0)); return mix(root, sqrt(root), 0.15); }

// Leaves mid-tones alone and rolls off highlights, mostly by the brightest channel so that skin keeps its hue.
vec3 shoulder(vec3 c) { vec3 over = max(c - 0.6, 0.0); return min(c, 0.6) + over / (1.0 + over * 1.7); }
vec3 toDisplay(vec3 c) {
  float peak = max(max(c.r, c.g), max(c.b, 0.001));
  return fromLinear(mix(c * shoulder(vec3(peak)) / peak, shoulder(c), 0.4));
}

float hazeAt(vec3 p) {
  float d = max(distance(p, eye) - hazeStart, 0.0) * hazeDensity;
  d += d * d * 0.5;
  return d / (1.0 + d);
}

vec3 finished(vec3 linear, vec3 p) { return mix(mix(toDisplay(linear), flash.rgb, flash.a), haze, hazeAt(p)); }

// Splits the light into the part that shadows leave alone and the part that they remove.
// The surface holds gloss, glow, baked sun and baked ambient.
void light(vec3 albedo, vec3 p, vec3 n, vec4 surface, out vec3 ambient, out vec3 direct) {
  vec3 view = normalize(eye - p);
  float gloss = surface.x, open = surface.w, facing = max(dot(n, view), 0.0);
  ambient = albedo * (mix(groundLight, skyLight, n.y * 0.5 + 0.5) + 0.28 * skyLight.g * facing) * open;
  direct = albedo * sunLight * clamp(dot(n, toSun) * 0.92 + 0.08, 0.0, 1.0) * (0.55 + 0.45 * open);
#ifndef GROUND
  float shine = max(dot(n, normalize(view + toSun)), 0.0);
  shine /= shine + (1.0 - shine) * (8.0 + gloss * 45.0);
  direct += sunLight * gloss * 0.7 * shine * shine;
  ambient += skyLight * gloss * open * 0.16 * smoothstep(0.0, 0.6, reflect(-view, n).y);
#endif
#ifdef SOLID
  float edge = 1.0 - facing;
  edge *= edge;
  ambient += (albedo * 0.7 + 0.13) * vec3(1.7, 1.9, 2.1) * skyLight.g * edge * edge * open * open * (0.55 + 0.45 * n.y);
#endif
  ambient = mix(ambient, albedo * 1.35, surface.y);
  direct *= 1.0 - surface.y;
}

#if defined(SKY)
VARYING vec2 uv;
#elif !defined(DEPTH)
VARYING vec3 shadowAt;
#if defined(PER_PIXEL) || defined(WATER)
VARYING vec3 world, normal;
VARYING vec4 colour, surface;
#else
VARYING vec4 shaded;
VARYING vec3 lit;
#endif
#ifdef GROUND
VARYING vec4 uvs;
#endif
#endif
