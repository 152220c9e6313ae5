layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColour;
layout(location = 3) in vec4 inBones;
layout(location = 4) in vec4 inSurface;
uniform mat4 viewProjection, toShadow, model;
uniform float shadowTexel;
#ifdef SKINNED
uniform mat4 bones[JOINTS];
#endif

#ifdef SKY
void main() {
  uv = vec2(inPosition.x, 1.0 - inPosition.y);
  float around = inPosition.x * 6.283185;
  gl_Position = (viewProjection * vec4(sin(around), inPosition.y * 0.6, cos(around), 0.0)).xyww;
  gl_Position.z *= 0.999999;
}
#else
void main() {
  vec3 p = inPosition, n = inNormal;
#ifdef SKINNED
  float blend = inBones.z / 255.0;
  mat4 skin = bones[int(inBones.x)] * (1.0 - blend) + bones[int(inBones.y)] * blend;
  p = (skin * vec4(p, 1.0)).xyz;
  n = mat3(skin) * n;
#endif
  p = (model * vec4(p, 1.0)).xyz;
  n = normalize(mat3(model) * n);
  gl_Position = viewProjection * vec4(p, 1.0);
#ifndef DEPTH
#ifdef GROUND
  // The ground casts no shadow, so it needs no bias and feet stay attached.
  vec3 lifted = p;
  uvs = vec4((inPosition.xz - mapArea.xy) / mapArea.zw, p.xz * 0.3);
#else
  vec3 lifted = p + n * shadowTexel * 1.6;
#endif
  shadowAt = (toShadow * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
  vec4 painted = inColour * tint;
#if defined(PER_PIXEL) || defined(WATER)
  world = p; normal = n; colour = painted; surface = inSurface;
#else
  // Both the sunlit and the shaded colour are finished here; a pixel only chooses between them.
  vec3 ambient, direct;
#ifdef GROUND
  // Lit as a middle grey, whose display value is divided out again; the fourth part is the haze.
  light(vec3(0.45), p, n, inSurface, ambient, direct);
  shaded = vec4(toDisplay(ambient) / 0.696 * painted.rgb, hazeAt(p));
  lit = toDisplay(ambient + direct * inSurface.z) / 0.696 * painted.rgb;
#else
  light(toLinear(painted.rgb), p, n, inSurface, ambient, direct);
  shaded = vec4(finished(ambient, p), painted.a);
  lit = finished(ambient + direct * inSurface.z, p);
#endif
#endif
#endif
}
#endif
