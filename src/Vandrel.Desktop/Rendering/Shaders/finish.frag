in vec2 fragTexCoord;
uniform sampler2D texture0;
out vec4 pixel;

vec3 at(vec2 offset) { return texture(texture0, fragTexCoord + offset).rgb; }

void main() {
#ifdef EDGE_BLUR
  // Cheap anti-aliasing: blurs along edges found from four diagonal neighbours.
  const vec3 luma = vec3(0.3, 0.55, 0.15);
  vec2 texel = 1.0 / vec2(textureSize(texture0, 0)), h = texel * 0.5;
  float rising = dot(at(h) - at(-h), luma), falling = dot(at(vec2(h.x, -h.y)) - at(vec2(-h.x, h.y)), luma);
  vec2 along = vec2(falling - rising, rising + falling);
  along *= texel * 0.75 / (length(along) + 0.04);
  vec3 colour = (at(along) + at(-along)) * 0.5;
#else
  vec3 colour = at(vec2(0.0));
#endif
  float corner = smoothstep(0.34, 0.85, distance(fragTexCoord, vec2(0.5, 0.55)));
  pixel = vec4(mix(colour, vec3(0.04, 0.11, 0.19), corner * 0.3), 1.0);
}
